/*
 * Turns phrases into beats, one for each syllable, lazily and in order. The public Plan tracks how
 * far a sentence has got and hands each phrase a key. The private Plan flattens the phrase's words
 * into syllables and combines that key with the tone, the place in the phrase and the ending into
 * pitch, stress, length and pause. Sighs, breaths and laughs take their own fixed values instead
 * of those for tones and word lengths. Splicer later reads the pauses to decide which syllables
 * run together.
 */
namespace Movra.Bake;

/// <summary>Gives phrases their rhythm and melody.</summary>
public static class Prosody
{
    /// <summary>
    /// The length of a syllable whose factor is 1, at pace 1.
    /// </summary>
    const float SyllableSeconds = 0.205f;
    /// <summary>
    /// The tone level that lies on the middle of the voice, so it maps to 0 semitones before any
    /// shift.
    /// </summary>
    const float MiddleLevel = 3;

    /// <summary>Words that are passed over lightly.</summary>
    const string LightWords = "我你您他她它是在就也都和把一不有会要这那";

    /// <summary>After this many syllables without a break, the next word's end is drawn out a little.</summary>
    const int BreathGroup = 5;

    // In semitones: the voice sinks through a phrase, and each phrase of a sentence starts lower than the last.
    const float PhraseFall = 2.4f;
    const float SentenceFall = 0.5f;
    const float QuestionRise = 3.5f;
    const float ExclamationLift = 1.5f;

    /// <summary>Each burst of a laugh starts lower than the one before, in tone levels.</summary>
    const float LaughStep = 0.3f;

    /// <summary>
    /// The key is 0 for a sentence's first phrase, -0.5 semitones for the second and -1 from the
    /// third on, so a long sentence does not sink without end.
    /// </summary>
    public static IEnumerable<Beat> Plan(IEnumerable<Phrase> phrases, Manner manner)
    {
        var phrasesInSentence = 0;
        foreach (var phrase in phrases)
        {
            foreach (var beat in Plan(phrase, manner, key: -SentenceFall * Math.Min(phrasesInSentence, 2)))
            {
                yield return beat;
            }

            // This compares the enum's values, so the order in which Ending declares its members
            // decides which endings keep the sentence going.
            phrasesInSentence = phrase.Ending <= Ending.Comma ? phrasesInSentence + 1 : 0;
        }
    }

    static IEnumerable<Beat> Plan(Phrase phrase, Manner manner, float key)
    {
        var syllables = phrase.Words
            .SelectMany(word => word.Select((syllable, i) => (Syllable: syllable, Kind: NonVerbals.Of(word), InWord: i)))
            .ToList();
        // Lengths walks the words in the same order as the flattened list above, so index i means
        // the same syllable in both.
        var lengths = Lengths(phrase, syllables.Count).ToList();
        for (var i = 0; i < syllables.Count; i++)
        {
            var (syllable, kind, inWord) = syllables[i];
            var fromEnd = syllables.Count - 1 - i;
            var progress = (i + 0.5f) / syllables.Count;
            // The fall is centred on the key: four syllables get +0.9, +0.3, -0.3 and -0.9
            // semitones, and a single one gets 0.
            var shift = key + PhraseFall * (0.5f - progress) + Intonation(phrase.Ending, fromEnd);
            // Levels are on the tone scale, not in semitones. The first syllable has no
            // predecessor and passes 0, which gives a neutral tone its default low fall.
            var levels = kind switch
            {
                NonVerbal.Sigh => [4.4f, 3.8f, 2.6f, 1.4f, 1.1f],
                NonVerbal.Laugh => [4.8f - LaughStep * inWord, 4.1f - LaughStep * inWord],
                NonVerbal.Breath => [3f],
                _ => ToneLevels(syllable.Tone, i > 0 ? syllables[i - 1].Syllable.Tone : 0, fromEnd == 0, phrase.Ending),
            };
            // Every second burst of a laugh is weaker, counted from the start of its word.
            var stress = kind switch
            {
                NonVerbal.Sigh => -1.5f,
                NonVerbal.Laugh => inWord % 2 == 0 ? 0 : -2.5f,
                NonVerbal.Breath => -4,
                _ => syllable.Tone switch
                {
                    Syllable.Neutral => -3.5f,
                    3 => -2,
                    4 => 0.5f,
                    _ => 0,
                },
            };
            var breath = kind switch
            {
                NonVerbal.Sigh => 0.55f,
                NonVerbal.Laugh => 0.4f,
                NonVerbal.Breath => 1,
                _ => 0,
            };
            var length = kind switch
            {
                NonVerbal.Sigh => 2.4f,
                NonVerbal.Breath => 1.6f,
                NonVerbal.Laugh => fromEnd == 0 ? 0.85f : 0.6f,
                _ => lengths[i],
            };
            // The manner's step scales the tones but not the shift: level 5 at a step of 2.3 is
            // 4.6 semitones plus the shift. Higher syllables are also louder, by half a decibel
            // per semitone of shift. Only the phrase's last beat gets a pause.
            yield return new Beat(
                syllable.Sound,
                SyllableSeconds * length / manner.Pace,
                Array.ConvertAll(levels, level => (level - MiddleLevel) * manner.Step + shift),
                stress + shift / 2,
                fromEnd == 0 ? PauseAfter(phrase.Ending) / manner.Pace : 0,
                breath);
        }
    }

    /// <summary>Each syllable's length, as a factor: words are said as one, and a phrase slows to its end.</summary>
    static IEnumerable<float> Lengths(Phrase phrase, int syllablesLeft)
    {
        // Counts syllables since the last drawn-out word end. Sighs, breaths and laughs count too,
        // though Plan replaces their lengths.
        var sinceBreak = 0;
        foreach (var (w, word) in phrase.Words.Index())
        {
            foreach (var (i, syllable) in word.Index())
            {
                var endsWord = i == word.Length - 1;
                // The sound "r" and the neutral tone are tested before the word's length, so a
                // neutral word of one syllable gets 0.6, not 0.78 or 1.05. A full-toned word of
                // three gets 0.92, 0.8 and 1.
                var length = syllable switch
                {
                    { Sound: "r" } => 0.35f,
                    { Tone: Syllable.Neutral } => 0.6f,
                    _ when word.Length == 1 => LightWords.Contains(syllable.Character) ? 0.78f : 1.05f,
                    _ when endsWord => 1,
                    _ => i == 0 ? 0.92f : 0.8f,
                };

                sinceBreak++;
                syllablesLeft--;
                // The count passed in must be the phrase's exact total, or the slowing lands on
                // the wrong syllable. A phrase of one full-toned word of two, ending in a
                // statement, gets 0.92 + 0.12 and 1 + 0.5.
                if (syllablesLeft == 0)
                {
                    length += phrase.Ending == Ending.Trailing ? 0.9f : 0.5f;
                }
                else if (syllablesLeft == 1 && syllable.Sound != "r")
                {
                    length += 0.12f;
                }
                else if (endsWord && sinceBreak >= BreathGroup && syllablesLeft > 2
                    && !LightWords.Contains(syllable.Character) && phrase.Words[w + 1][0].Tone != Syllable.Neutral)
                {
                    // The count is reset only here, so if the fifth syllable does not qualify, the
                    // next suitable word end is drawn out instead. More than two syllables left
                    // means that there is a next word to look at, as long as no word is empty.
                    length += 0.2f;
                    sinceBreak = 0;
                }

                yield return length;
            }
        }
    }

    /// <summary>A tone's course on the usual scale from 1, the bottom of the voice, to 5, its top.</summary>
    static float[] ToneLevels(int tone, int previousTone, bool isLast, Ending ending) => tone switch
    {
        1 => [4.4f, 4.55f, 4.55f],
        2 => [2.7f, 2.4f, 3.3f, 4.7f],
        3 when isLast && ending != Ending.Statement => [2.2f, 1.2f, 1.2f, 2.8f],
        3 when isLast => [2.3f, 1.4f, 1.1f, 1.6f],
        3 => [2.3f, 1.4f, 1.1f],
        4 when isLast => [5, 4.8f, 3.2f, 1.5f],
        4 => [5.1f, 4.9f, 3.7f, 2.4f],
        _ when isLast && ending == Ending.Question => [3, 3.1f, 3.5f],
        _ => previousTone switch
        {
            1 => [3.6f, 2.5f],
            2 => [4.2f, 2.9f],
            3 => [2.6f, 3.5f],
            _ => [2.2f, 1.8f],
        },
    };

    /// <summary>
    /// The effect is strongest on the last syllable and weakens backwards: a question adds 4
    /// semitones there, 2.25 one before and about 1.67 before that. An exclamation lifts the whole
    /// phrase evenly.
    /// </summary>
    static float Intonation(Ending ending, int fromEnd) => ending switch
    {
        Ending.Question => 0.5f + QuestionRise / (1 + fromEnd),
        Ending.Exclamation => ExclamationLift,
        Ending.Comma or Ending.Item => 1f / (1 + fromEnd),
        _ => -0.8f / (1 + fromEnd),
    };

    /// <summary>
    /// Each result must stay above zero, since Splicer takes a pause of 0 to mean that the next
    /// syllable runs on.
    /// </summary>
    static float PauseAfter(Ending ending) => ending switch
    {
        Ending.Item => 0.1f,
        Ending.Comma => 0.18f,
        Ending.Trailing => 0.42f,
        _ => 0.34f,
    };
}
