/*
 * Tests the beats that Prosody.Plan makes from phrases and a manner: their length, pause, melody
 * and breath. Nearly all checks compare beats with one another and not with fixed values, so the
 * timing can be tuned as long as the order between them holds.
 */
using Movra.App;
using Movra.Bake;

namespace Movra.Tests;

public sealed class ProsodyTests
{
    /// <summary>
    /// The first phrase has three syllables and the second four, one beat for each. The slices and
    /// the list of pauses below depend on these counts.
    /// </summary>
    static readonly Phrase[] Line =
    [
        new([Syllable.Parse("我们", "wo3 men5"), Syllable.Parse("走", "zou3")], Ending.Comma),
        new([Syllable.Parse("今天", "jin1 tian1"), Syllable.Parse("很", "hen3"), Syllable.Parse("好", "hao3")],
            Ending.Statement),
    ];

    [Fact]
    public void WordsRunOnAndEachPhraseSlowsToItsEnd()
    {
        var beats = Prosody.Plan(Line, Manner.Of(0, Gesture.None)).ToList();
        var (first, second) = (beats[..3], beats[3..]);

        Assert.Equal([false, false, true, false, false, false, true], beats.Select(beat => beat.Pause > 0));
        foreach (var phrase in new[] { first, second })
        {
            Assert.All(phrase[..^1], beat => Assert.True(beat.Seconds < phrase[^1].Seconds));
        }

        // "men" is the one syllable here in the neutral tone, and it must be the shortest of all
        // seven beats.
        Assert.Equal("men", beats.MinBy(beat => beat.Seconds)!.Sound);
    }

    [Fact]
    public void TheSunnyVoiceIsQuickAndWideAndTheCoolOneSlowAndFlat()
    {
        // Both arrays are indexed by personality: 1 is the sunny voice, 2 the cool one, and 0 lies
        // between them. The time includes the pauses, and the span runs from the lowest pitch to
        // the highest.
        var (seconds, span) = (new float[3], new float[3]);
        foreach (var personality in new[] { 0, 1, 2 })
        {
            var beats = Prosody.Plan(Line, Manner.Of(personality, Gesture.None)).ToList();
            var pitches = beats.SelectMany(beat => beat.Melody).ToList();
            (seconds[personality], span[personality]) = (beats.Sum(b => b.Seconds + b.Pause), pitches.Max() - pitches.Min());
        }

        Assert.True(seconds[1] < seconds[0] && seconds[0] < seconds[2], string.Join(' ', seconds));
        Assert.True(span[1] > span[0] && span[0] > span[2], string.Join(' ', span));
        Assert.True(Manner.Of(1, Gesture.None).Loudness > Manner.Of(2, Gesture.None).Loudness);
    }

    /// <summary>
    /// The whole word decides. 呼 alone is a breath but not as the end of 打招呼, and 哈 does not make
    /// 哈密 a laugh.
    /// </summary>
    [Theory]
    [InlineData("哈哈", "ha1 ha1", NonVerbal.Laugh)]
    [InlineData("噗哈哈", "pu1 ha1 ha1", NonVerbal.Laugh)]
    [InlineData("唉", "ai1", NonVerbal.Sigh)]
    [InlineData("呼", "hu1", NonVerbal.Breath)]
    [InlineData("打招呼", "da3 zhao1 hu5", NonVerbal.None)]
    [InlineData("哈密", "ha1 mi4", NonVerbal.None)]
    public void LaughsSighsAndBreathsAreToldFromWords(string word, string pinyin, NonVerbal expected) =>
        Assert.Equal(expected, NonVerbals.Of(Syllable.Parse(word, pinyin)));

    [Fact]
    public void ASighIsALongBreathyFallALaughShortBurstsAndABreathAWhisper()
    {
        // The word stands alone in a statement with the same manner each time, so differences
        // between results come from the word.
        Beat[] Say(string word, string pinyin) =>
            [.. Prosody.Plan([new Phrase([Syllable.Parse(word, pinyin)], Ending.Statement)], Manner.Of(0, Gesture.None))];

        // 爱 and 唉 share the sound "ai", so the sigh's extra length is not owed to a longer
        // syllable.
        var spoken = Say("爱", "ai4")[0];
        var sigh = Say("唉", "ai1")[0];
        Assert.True(sigh.Seconds > 1.5f * spoken.Seconds);
        Assert.True(sigh.Breath is > 0 and < 1);
        Assert.True(sigh.Melody[0] - sigh.Melody[^1] > 5);

        var laugh = Say("哈哈哈", "ha1 ha1 ha1");
        Assert.All(laugh, burst => Assert.True(burst.Seconds < spoken.Seconds && burst.Breath > 0));
        // Each burst of the laugh starts lower than the one before.
        Assert.True(laugh[0].Melody[0] > laugh[1].Melody[0] && laugh[1].Melody[0] > laugh[2].Melody[0]);

        Assert.True(Say("呼", "hu1")[0].IsWhispered);
        Assert.False(spoken.IsWhispered);
    }
}
