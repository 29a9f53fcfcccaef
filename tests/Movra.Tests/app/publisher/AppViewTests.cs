/*
 * Checks the start-up view: its download progress, notice, timed note and hand-over. The view is
 * driven through its own methods and through events of the global dispatcher, and the tests read
 * the outcome from labels and nodes found by path under UIPanel. After the hand-over event it no
 * longer reacts to the others.
 */
using Movra.App;

namespace Movra.Tests.App.Publisher;

public sealed class AppViewTests : WorldTest
{
    readonly AppView view;

    public AppViewTests() => view = Scenes.Keep(new Node(AppFacade.HostName)).Add(new AppView { Config = new ConfigInfoMgr() });

    Node Part(string path) => view._AppView.Find("UIPanel/" + path)!;

    string Shown(string name) => Part("LoadPanel/Captions/" + name).Require<Label>().Text;

    [Fact]
    public void CountsTheFilesInAndCompletesOnceAfterTheLast()
    {
        int completed = 0;
        view.SetLoadPanel(3, () => completed++);
        var percents = new List<string> { Shown("Text_Tips") };
        // Each event stands for one finished file, so the first of three gives 33.33%. The third
        // completes the count, which calls back once and hides the panel.
        for (int file = 0; file < 3; file++)
        {
            GlobalDispatcher.GetInstance().DispatchEvent(NotiConst.UPDATE_SPEED);
            percents.Add(Shown("Text_Tips"));
        }
        Assert.Equal(["0%", "33.33%", "66.67%", "100.00%"], percents);
        Assert.Equal(1, completed);
        Assert.False(Part("LoadPanel").Active);
    }

    [Fact]
    public void ANoticeConfirmedAgainAfterReadingRunsItsActionOnce()
    {
        int confirmed = 0;
        view.ShowNoticePanel("新的大厅", () => confirmed++);
        var confirm = Part("NoticePanel/Card/Button_Confirm").Require<Button>();
        confirm.Click();
        // Opens the notice again after its action has run; the second confirmation must leave the
        // count at 1.
        Part("Button_Notice").Require<Button>().Click();
        Assert.True(view.IsNoticeShown);
        confirm.Click();
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void ANoteGoesOnTheFirstFrameAfterItsTime()
    {
        view.ShowNoteMessage("正在连接……", 1.2f);
        // The two steps add up to exactly 1.2, when the note is still shown; it goes on the next
        // step. A time of 0, as below, means no end.
        view.UpdateNoteMessagegPanel(0.6f);
        view.UpdateNoteMessagegPanel(0.6f);
        Assert.True(view.IsNoteShowed);
        view.UpdateNoteMessagegPanel(0.01f);
        Assert.False(view.IsNoteShowed);
        view.ShowNoteMessage("一直在", 0);
        view.UpdateNoteMessagegPanel(100);
        Assert.True(view.IsNoteShowed);
    }

    [Fact]
    public void AfterTheHandOverItHearsNothingMore()
    {
        var events = GlobalDispatcher.GetInstance();
        int started = 0;
        events.AddEventListener(NotiConst.STARTUP_LUAPLATFORM, () => started++);
        events.DispatchEvent(NotiConst.LUAPLATFORM_COMPLETED);
        Assert.True(view.HasHandedOver);
        Assert.False(view._AppView.Active);
        // Resets the text to 0% for a single file, so an event that was still heard would change
        // it to 100.00%.
        view.SetLoadPanel(1, null);
        events.DispatchEvent(NotiConst.UPDATE_SPEED);
        events.DispatchEvent(NotiConst.DOWN_RES_OVER);
        Assert.Equal("0%", Shown("Text_Tips"));
        Assert.Equal(0, started);
    }
}
