using Movra.App;

namespace Movra.Bake;

/// <summary>Zoh's voice, from text to sound.</summary>
sealed class Speaker(Lexicon lexicon)
{
    /// <summary>Raise this when the synthesis changes, and every line is baked again.</summary>
    const int Version = 2;

    const int Kilobits = 20;
    /// <summary>In LUFS, a little above the music.</summary>
    const float Lufs = -22;

    /// <summary>A line that is only a sigh, a laugh or a breath is not said at the loudness of words.</summary>
    const float WithoutWords = -5;

    readonly Pronouncer pronouncer = new(lexicon);
    readonly Splicer splicer = new(new SyllableBank());

    /// <summary>The ingredients hold the pinyin, so a mended reading bakes just the lines that it changes.</summary>
    public Recipe RecipeFor(TalkInfo.Voice.VoiceParam line)
    {
        var manner = Manner.Of(line.Personality, line.Gesture);
        var phrases = pronouncer.Read(line.Speech);
        if (phrases.Count == 0)
        {
            throw new BakeException($"The voice {line.FileName} has nothing to say: \"{line.Text}\".");
        }

        var wordless = phrases.All(phrase => phrase.Words.All(word => NonVerbals.Of(word) != NonVerbal.None));
        var lufs = Lufs + manner.Loudness + (wordless ? WithoutWords : 0);
        return new Recipe(line.FileName, $"{Version} {manner} {string.Join(' ', phrases)}", Kilobits, () =>
        {
            var frames = splicer.Join([.. Prosody.Plan(phrases, manner)]);
            return Loudness.Level(new Vocoder(manner).Render(frames), lufs);
        });
    }
}
