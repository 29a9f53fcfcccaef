namespace Movra.Tests;

public sealed class TalkChoiceTests : TalkTest
{
    [Fact]
    public void EveryCallbackRunsOnceWithTheNextAnswer()
    {
        var heard = new List<string>();
        Talk.TalkChoices.Play(["甲"], ["a"], value => heard.Add("first " + value));
        Talk.TalkChoices.Play(["乙", "丙", "丁"], ["b", "c"], value => heard.Add("second " + value));
        Talk.TalkChoices.AddCallback(index => heard.Add($"index {index}"));
        Run(0.3f);
        Assert.Equal(2, Answers.Count());

        Choose("丙");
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
            Assert.InRange(button.Min.Y - Talk.TalkController.Node.ScreenRect.Max.Y, 0, Screen.Height / 3);
        });
    }
}
