/*
 * Tests that a score's text is parsed and performed as the right notes, and that mistakes name
 * their line.
 */
using Movra.Bake;

namespace Movra.Tests;

public sealed class ScoreTests
{
    [Fact]
    public void SignsShareTheirBarHoldOverBarLinesAndFollowTheChords()
    {
        var score = ScoreParser.Parse("test.score", """
            tempo 60
            instrument piano 0 floor=C4
            section a
            chords C | Am/E
            piano  F#5 . . 2 | - b
            section b like a
            piano  1
            loop a b
            """);

        // A bar lasts 4 seconds. "2" is the chord's second note from C4 up, E4 or 64, and "-"
        // holds it from 3 to 6. "b" is the bass E, 40. Section b takes over a's chords and plays
        // "1" in both bars.
        var notes = new Performer(score, score.Instruments[0]).Play();

        Assert.Equal(16, score.Seconds);
        Assert.Equal(
            [(78, 0, 1), (64, 3, 6), (40, 6, 8), (60, 8, 12), (60, 12, 16)],
            notes.Select(note => (note.Key, (int)Math.Round(note.Start), (int)Math.Round(note.End))));
    }

    [Theory]
    [InlineData("section a\nflute C5")]
    [InlineData("tempo 60\ninstrument piano 0 loud=3")]
    [InlineData("section a\nloop b")]
    public void AMistakeIsReportedWithItsLine(string text)
    {
        var mistake = Assert.Throws<BakeException>(() => ScoreParser.Parse("test.score", text));
        Assert.StartsWith("test.score:2:", mistake.Message);
    }
}
