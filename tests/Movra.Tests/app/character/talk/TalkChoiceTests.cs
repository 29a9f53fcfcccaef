/*
 * Checks the list of answers in the talk window: its callbacks, its place and its limit of five.
 * Play shows labels with their values, and the tests then press an answer through Choose or
 * measure the buttons once the list has had 0.3 seconds to appear. The limit is tried both on
 * written content, which is refused on loading, and on lists given by code, which are cut short.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class TalkChoiceTests : TalkTest
{
    [Fact]
    public void EveryCallbackRunsOnceWithTheNextAnswer()
    {
        var heard = new List<string>();
        Talk.TalkChoices.Play(["甲"], ["a"], value => heard.Add("first " + value));
        // The second list replaces the first on the screen but not its callback, so both hear the
        // next answer. Three labels come with two values, and only two answers are shown.
        Talk.TalkChoices.Play(["乙", "丙", "丁"], ["b", "c"], value => heard.Add("second " + value));
        Talk.TalkChoices.AddCallback(index => heard.Add($"index {index}"));
        Run(0.3f);
        Assert.Equal(2, Answers.Count());

        Choose("丙");
        // Neither a second press nor closing the list may call anybody again.
        Choose("丙");
        Talk.TalkChoices.Off();

        Assert.Equal(["first c", "second c", "index 1"], heard);
    }

    [Theory]
    [InlineData(false, "好")]
    [InlineData(true, "拍照", "相册", "换装", "抽奖", "返回")]
    [InlineData(true, "今天的日程是？", "其他")]
    public void AnswersStayOnTheScreenAndClearOfTheWindow(bool aside, params string[] labels)
    {
        Talk.TalkChoices.Play(labels, labels, null, adjustByText: aside);
        Run(0.3f);

        Assert.All(Answers.Select(item => item.Button.Node.ScreenRect), button =>
        {
            Assert.InRange(button.Min.X, 0, Screen.Width - button.Width);
            // Y grows upward, so this is the gap between the top of the window and the button,
            // which may be neither negative nor more than a third of the screen.
            Assert.InRange(button.Min.Y - Talk.TalkController.Node.ScreenRect.Max.Y, 0, Screen.Height / 3);
        });
    }

    /// <summary>
    /// Aside, the three-character label counts 32 a character: 360 - 96 - 20 + 50 = 294. The 50 is
    /// the shift made below.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 50)]
    [InlineData(true, 2, 360 - 32 * 3 - 20 + 50)]
    [InlineData(false, 5, 50)]
    public void AListStandsWhereItWokeOrAsideFromThere(bool aside, int count, float x)
    {
        var talk = TalkLayout.Build(Stage);
        // The shift is made before the layout is shown, so the list wakes at the moved place and
        // must take that as its base.
        var woke = talk.TalkChoices.Node.AnchoredPosition += new Vector2(50, 0);
        Show(talk);
        string[] labels = [.. Enumerable.Range(0, count).Select(i => i == 0 ? "三个字" : $"{i}")];

        talk.TalkChoices.Play(labels, labels, null, adjustByText: aside);

        Assert.Equal(new Vector2(x, woke.Y + (count == 5 ? 100 : 0)), talk.TalkChoices.Node.AnchoredPosition);
    }

    [Theory]
    [InlineData("a.talk", "== Normal\n0 talk 问\n  ? 1\n  ? 2\n  ? 3\n  ? 4\n  ? 5\n  ? 6",
        "a.talk:8: a question takes at most 5")]
    [InlineData("ConciergeTextInfo.table", "[Selection]\nlist | labels\ninitialSelections | 1, 2, 3, 4, 5, 6",
        "ConciergeTextInfo.table:3: a list takes at most 5")]
    public void MoreAnswersThanButtonsAreRefusedWhereTheyAreWritten(string file, string text, string message)
    {
        Func<object> load = file.EndsWith(".talk", StringComparison.Ordinal)
            ? () => TalkScript.Parse(file, text)
            : () => TableFile.Parse(text, typeof(ConciergeTextInfo), file);

        Assert.StartsWith(message, Assert.Throws<ContentException>(load).Message);
    }

    [Fact]
    public void ASixthAnswerFromCodeIsLoggedAndLeftOut()
    {
        string[] labels = ["1", "2", "3", "4", "5", "6"];
        Talk.TalkChoices.Play(labels, labels, null);
        Run(0.3f);

        Assert.Equal(5, Answers.Count());
        // RemoveAll returns how many errors it took out of the log, so this both counts the
        // expected error and clears it.
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Kind == LogKind.Error));
    }

    [Fact]
    public void FiveShownOfSixStandWhereFiveGivenStand()
    {
        string[] five = ["1", "2", "3", "4", "5"];
        Talk.TalkChoices.Play(five, five, null);
        // The place is read while the list is open, and the list is closed before the next one so
        // that both start alike.
        var placed = Talk.TalkChoices.Node.AnchoredPosition;
        Talk.TalkChoices.Off();

        string[] six = [.. five, "6"];
        Talk.TalkChoices.Play(six, six, null);
        Logged.Clear();

        Assert.Equal(placed, Talk.TalkChoices.Node.AnchoredPosition);
    }
}
