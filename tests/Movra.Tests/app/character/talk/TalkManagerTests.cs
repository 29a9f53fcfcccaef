/*
 * Plays short scripts through a TalkManager and checks the line shown, the callbacks run and
 * whether the screen is blocked. A test loads a script with Load, starts a talk with Talk.Play and
 * moves time on with Run; without Run in between, it sees what Play or Stop does at once.
 * Callbacks made by Ends put names into the shared list ended, so its content shows which
 * callbacks ran, how often and in what order.
 */
using Movra.App;
using static Movra.App.CharaInfo.Talk.Identifier;
using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.Tests;

public sealed class TalkManagerTests : TalkTest
{
    /// <summary>
    /// The answer 好 leads to one more line, while 不 has nothing below it and so ends the talk. {0}
    /// takes the first of the args given to Play.
    /// </summary>
    const string Question = """
        == Normal
        0 talk 一
          wonder 二{0}
          ? 好
            smile 三{0}
          ? 不
        """;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty.
    /// </summary>
    readonly List<string> ended = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuestionPlaysThroughAndFreesTheScreen(bool manual)
    {
        Save.OptionData.TextManual = manual;
        Load(Question);
        // Line reads the plain text, so finding "<b>" in it later shows that an argument goes in
        // as literal characters and not as a tag.
        Assert.True(Talk.Play(Normal, 0, callBack: Ends("question"), args: ["<b>"]));

        Read("一");
        // The question has had time to open, and the tap after it must not pass it by: the line
        // and both answers have to be there still.
        Run(3);
        TapScreen();
        Assert.Equal("二<b>", Line);
        Assert.Equal(["好", "不"], Answers.Select(item => item.Text.Text));

        Choose("好");
        Read("三<b>");
        Run(0.5f);
        Assert.Null(Line);
        Assert.Equal(["question"], ended);
        Assert.False(ScreenIsBlocked);
        Assert.Empty(Answers);

        // In automatic mode a line gives way by itself within 1.6 seconds; in manual mode it must
        // outlast 5 more seconds, show the touch hint and go on only after a tap.
        void Read(string line)
        {
            Run(0.8f);
            Assert.Equal(line, Line);
            Run(manual ? 5 : 0.8f);
            if (manual)
            {
                Assert.Equal(line, Line);
                Assert.True(Talk.TalkController.TouchHint.Active);
                TapScreen();
            }
        }
    }

    /// <summary>
    /// Answers count from 0, so 不 reports 1, and a stop reports -1 in place of an answer.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void AQuestionEndsByItsLastAnswerOrByAStop(bool answers, int reported)
    {
        Load(Question);
        Talk.Play(Normal, 0, callBack: Ends("question"));
        Talk.TalkChoices.AddCallback(index => ended.Add($"answer {index}"));
        Run(3);

        if (answers)
        {
            Choose("不");
        }
        else
        {
            Talk.Stop();
        }
        Run(1);

        Assert.Null(Line);
        Assert.Empty(Answers);
        // Sorting leaves open which of the two callbacks runs first.
        Assert.Equal([$"answer {reported}", "question"], ended.Order());
    }

    [Fact]
    public void FamiliesTakeTurnsAsTheirTypeSays()
    {
        Load("""
            == Eye Order
            0 talk x
            2 talk a
            2 talk b
            2 talk c
            == Normal
            0 talk a
            0 talk b
            0 talk c
            """);

        // Family 7 has no rows, and family 2 is played for it instead of x from family 0. Order
        // keeps the written sequence and wraps round: a, b, c, a, b.
        Assert.Equal("abcab", Openings(Eye, family: 7, times: 5));
        // Without Order the sequence within a round is free, but each of the four rounds of three
        // must hold every talk once; sorting its letters gives "abc".
        Assert.All(Openings(Normal, 0, 12).Chunk(3), round => Assert.Equal("abc", string.Concat(round.Order())));
        // Counting does not fall back to a lower family as playing does, so family 9 has 0 talks.
        Assert.Equal((3, 0, 0), (Talk.GetTalkCount(Eye, 2), Talk.GetTalkCount(Eye, 9), Talk.GetTalkCount(Hair, 0)));
    }

    [Fact]
    public void TheStoryResumesAfterARestartEvenWhenInterrupted()
    {
        const string Story = "== Main\n0 talk a\n0 talk b\n0 talk c";
        Load(Story);
        Talk.Play(Identifier.Main, 0);
        // The interruption comes right after a has started, and a still counts as told: after the
        // restart the story goes on with b.
        Talk.Play("打断");

        RestartSaves();
        Load(Story);

        Assert.Equal("bc", Openings(Identifier.Main, 0, 2));
        Assert.False(Talk.IsPlayMainStoryNow);
        Assert.False(Talk.Play(Identifier.Main, 0));
    }

    [Fact]
    public void AnOverrideReplacesATalkForItsCount()
    {
        Load("== Normal\n0 talk k [as:usual] [ov:usual,other,2]\n- talk l [as:other]");
        // The first play shows k and needs the time to end, since its ov note acts at the end. The
        // next two plays then show l, and the third is k again.
        Talk.Play(Normal, 0);
        Run(2);

        Assert.Equal("llk", Openings(Normal, 0, 3));
    }

    /// <summary>
    /// There is no Run here, so each callback must have run inside the Play that returned false.
    /// </summary>
    [Fact]
    public void ARefusedPlayCallsBackAtOnce()
    {
        Load("== Normal\n1 talk a");
        Assert.False(Talk.Play(Hair, 0, callBack: Ends("no topic")));
        Assert.False(Talk.Play(Normal, 0, callBack: Ends("empty family")));
        Talk.SetSuppressTalkFlag(true);
        Assert.False(Talk.Play(Normal, 1, callBack: Ends("suppressed")));

        Assert.Equal(["no topic", "empty family", "suppressed"], ended);
        Assert.True(ScreenIsBlocked);
    }

    /// <summary>
    /// The callback of 一 starts 二 during the stop. The stop must not reach that new talk, whose own
    /// callback comes only when it ends by itself.
    /// </summary>
    [Fact]
    public void StoppingRunsOnlyTheStoppedTalksCallback()
    {
        Talk.Play("一", callBack: () => Talk.Play("二", callBack: Ends("second")));

        Talk.Stop();
        Run(0.5f);
        Assert.Equal("二", Line);
        Assert.Empty(ended);
        Assert.True(ScreenIsBlocked);

        Run(2);
        Assert.Equal(["second"], ended);
    }

    /// <summary>
    /// Starting 三 ends 一, whose callback asks for 二. That request is refused, so "follow-up" is
    /// reported at once while "new" is still to come.
    /// </summary>
    [Fact]
    public void ANewTalkOutranksTheFollowUpOfTheOneItInterrupts()
    {
        Talk.Play("一", callBack: () => Talk.Play("二", callBack: Ends("follow-up")));

        Talk.Play("三", callBack: Ends("new"));

        Assert.Equal("三", Line);
        Assert.Equal(["follow-up"], ended);
    }

    [Fact]
    public void AFollowUpAskedForWhileATalkMakesWayIsRefusedUnheard()
    {
        Load("== Main\n0 talk a\n0 talk b");
        Talk.Play("一", callBack: () => Talk.Play(Identifier.Main, 0, callBack: Ends("follow-up")));

        Talk.Play("三", callBack: Ends("new"));
        Run(2);

        Assert.Equal(["follow-up", "new"], ended);
        // A refused story talk leaves the progress at 0, so a is still the next one; an
        // interrupted talk, in contrast, counts as told.
        Assert.Equal(0, Save.UserData.MainStory);
        Assert.Equal("a", Openings(Identifier.Main, 0, 1));
    }

    /// <summary>
    /// The two scripts wait at the last line of a talk and at a line with another after it.
    /// </summary>
    [Theory]
    [InlineData("== Normal\n0 talk a")]
    [InlineData("== Normal\n0 talk a\n  talk b")]
    public void AnInterruptedWaitForATapFreesTheScreen(string script)
    {
        Save.OptionData.TextManual = true;
        Load(script);
        Talk.Play(Normal, 0, uiInput: true);
        Run(2);
        Assert.True(ScreenIsBlocked);

        Talk.Stop();
        Run(0.5f);
        // This tap comes after the stop and must not bring the talk back or block the screen
        // again.
        TapScreen();

        Assert.False(ScreenIsBlocked);
        Assert.Null(Line);
    }

    /// <summary>
    /// The end of the text is reported once, but with autoEnd off the step to the line 二 does not
    /// follow, even after 4 seconds.
    /// </summary>
    [Fact]
    public void AHeldLineRunsNoEndStatement()
    {
        Load(Question);
        Talk.Play(Normal, 0, autoEnd: false);
        Talk.TalkController.AddTextEndCallback(() => ended.Add("text"));
        Run(4);

        Assert.Equal("一", Line);
        Assert.Equal(["text"], ended);
    }

    [Fact]
    public void ALinesMusicLastsUntilTheTalkEnds()
    {
        Load($"== Normal\n0 talk a [bgm:3]\n1 talk b [bgm:4]\n  talk c [as:{TalkManager.MusicGoesOnKey}]");
        Talk.Play(Normal, 0);
        Assert.Equal(SoundInfo.BgmTag.Sleep, Music.Tag);
        Run(2);
        Assert.Equal(SoundInfo.BgmTag.Home, Music.Tag);

        // The second line bears MusicGoesOnKey, so this talk ends without giving the music back;
        // the talk before it returned to Home.
        Talk.Play(Normal, 1);
        Run(4);
        Assert.Null(Line);
        Assert.Equal(SoundInfo.BgmTag.Ending, Music.Tag);
    }

    [Fact]
    public void BadContentIsLoggedAndSkipped()
    {
        Talk.Init(["no-such-file", "common"], personality: true);
        // RemoveAll both counts the entries and takes them out of the log. The file after the
        // missing one must still load, as the count for Gyro shows.
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Kind == LogKind.Missing));
        Assert.NotEqual(0, Talk.GetTalkCount(Gyro, 0));

        // Three statements lack arguments they need, which matches the three errors expected
        // below. {1} asks for a second argument where one is given, so the text stays as written.
        var line = new TalkInfo.Serif.SerifParam("key", "{1}", Statement: "nx/if/ov:a");
        Load(new TalkInfo.Talk([]), line);
        Talk.Play(line, callBack: Ends("line"), args: ["only one"]);
        Assert.Equal("{1}", Line);
        Run(2);

        Assert.Equal(["line"], ended);
        Assert.Equal(3, Logged.Count(entry => entry.Kind == LogKind.Error));
    }

    Action Ends(string name) => () => ended.Add(name);

    /// <summary>
    /// Each Play interrupts the one before, as no time passes. Concat pulls the items one by one,
    /// so Line is read right after its own Play; a refused play gives "-".
    /// </summary>
    string Openings(CharaInfo.Talk.Identifier topic, int family, int times) =>
        string.Concat(Enumerable.Range(0, times).Select(_ => Talk.Play(topic, family) ? Line : "-"));
}
