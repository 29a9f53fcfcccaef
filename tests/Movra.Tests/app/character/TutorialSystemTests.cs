/*
 * Leads one tutorial dialog through two tips, then a restart of the saves and a replay. Shown
 * joins the page text and the captions of the running buttons, so one string tells both the page
 * and the choices. The steps depend on each other: the tip is refused after the restart because it
 * was played before.
 */
using Movra.App;
using static Movra.App.TutorialInfo.Ex;

namespace Movra.Tests;

public sealed class TutorialSystemTests : SaveTest
{
    readonly TutorialSystem tutorial;

    public TutorialSystemTests() => tutorial = Scenes.Keep(TutorialDialogLayout.Service()).Require<TutorialSystem>();

    TutorialDialog Dialog => tutorial.TutorialDialog;

    string Shown => string.Join(' ', Dialog.Buttons.Where(button => button.IsRunning)
        .Select(button => button.Caption.Text).Prepend(Dialog.Page.Text));

    [Fact]
    public void TipsPageInTurnAndEachShowsOnce()
    {
        Assert.True(tutorial.PlayTutorialEx(TutoEx.HighTouch));
        // The second tip is accepted while the first is open and waits until the first one's last
        // page is left.
        Assert.True(tutorial.PlayTutorialEx(TutoEx.Enhancements1));
        Run(0.5f);
        Press(Key.Escape);
        Assert.Equal("1/3 下一步", Shown);

        TapNext();
        TapNext();
        // Two taps have reached the third page, and Escape goes back by one; on the first page it
        // changed nothing.
        Press(Key.Escape);
        Assert.Equal("2/3 返回 下一步", Shown);

        TapNext();
        TapNext();
        Assert.Equal("1/1 关闭 去商店", Shown);

        TapNext();
        RestartSaves();
        Assert.False(tutorial.PlayTutorialEx(TutoEx.HighTouch));
        Assert.False(Dialog.IsPlay);

        tutorial.PlayTutorialExAgain(TutoEx.HighTouch);
        Press(Key.Escape);
        Assert.True(Dialog.IsPlay && Input.BackPressed);
        // The key still counts as pressed in Input, but the open dialog keeps it from callers of
        // GetEscapeDown.
        Assert.False(InputSystem.GetEscapeDown());
    }

    void TapNext()
    {
        Tap(Dialog.Buttons[(int)TutorialDialog.ButtonType.Next]);
        Run(0.6f);
    }
}
