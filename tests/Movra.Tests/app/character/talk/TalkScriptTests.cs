/*
 * Parses scripts given as text and checks the rows that come out: talk counts per family, line
 * keys with their statements, and voice rows. Faulty scripts must throw a ContentException that
 * points to the place.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class TalkScriptTests
{
    [Fact]
    public void BranchesMeetAgainUnlessTheyEnd()
    {
        TalkInfo info = TalkScript.Parse("a.talk", """
            == Normal
            1 wonder 喝茶吗？ [bgm:2]
              ? 好
                smile 请。
              ? 不了
                sad 好吧。 [end]
              ? 随便
              nod 小心烫。 # a comment
              ? 再见
            """);

        // The index is the family number: none in family 0, one in family 1.
        Assert.Equal([0, 1], info.TalkSheet.Param.Single().KeyCount);
        // After "if:" come pairs of label and target. 好 has its own line, which goes on to the
        // shared line _3 by nx; [end] leaves the statement empty; 随便 has no line below it and
        // leads straight to _3. 再见 has nothing after it, hence _end.
        Assert.Equal(
            [
                ("a.Normal1_0", "bgm:2/if:好,a.Normal1_0_1,不了,a.Normal1_0_2,随便,a.Normal1_0_3"),
                ("a.Normal1_0_1", "nx:a.Normal1_0_3"),
                ("a.Normal1_0_2", ""),
                ("a.Normal1_0_3", "if:再见,_end"),
            ],
            info.SerifSheet.Param.Select(line => (line.Key, line.Statement)));
    }

    [Fact]
    public void NumberedVoicesKeepTheirRowsAndPlaceholdersAreNotSpoken()
    {
        TalkInfo info = TalkScript.Parse("a-2.talk", """
            == Normal
            0 smile <NAME>，别忘了，“{0}”。
              think ……
            == Voices
            hello wave 你好。
            1 nod 好的。
            """);

        // The voice numbered 1 keeps row 1 and row 0 stays blank; hello takes row 2 and the spoken
        // line row 3. A line of dots alone gets no voice, so its id is -1.
        Assert.Equal(["", "好的。", "你好。", "别忘了。"], info.VoiceSheet.Param.Select(voice => voice.Speech));
        Assert.Equal([3, -1], info.SerifSheet.Param.Select(line => line.VoiceId));
        Assert.Equal(("hello", 2), (info.VoiceSheet.Param[2].FileName, info.VoiceSheet.Param[2].Personality));
    }

    /// <summary>
    /// Rows count from 1 and blank ones are included, so the mistake after an empty row is reported
    /// in row 3.
    /// </summary>
    [Theory]
    [InlineData("0 smile 你好", "a.talk:1: expected a heading")]
    [InlineData("== Weather", "a.talk:1: \"Weather\" is not a topic")]
    [InlineData("== Normal\n\n0 juggle 你好", "a.talk:3: \"juggle\" is not a gesture")]
    [InlineData("== Normal\nsmile 你好", "a.talk:2: \"smile\" is not a family number")]
    [InlineData("== Normal\n0 smile 你好 [nx:away]", "a.talk:2: no line is called \"away\"")]
    [InlineData("== Normal\n0 smile 你好 [nx]", "a.talk:2: the note [nx]")]
    [InlineData("== Normal\n0 smile 你好\n  ? a,b", "a.talk:3: an answer needs a label")]
    [InlineData("== Voices\n7 nod 好\n7 nod 行", "a.talk:3: voice row 7 is taken")]
    public void AMistakeNamesItsFileAndRow(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => TalkScript.Parse("a.talk", text)).Message);
}
