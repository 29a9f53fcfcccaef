/*
 * Checks the shared dialog service and a dialog used on its own. Ask sends a request whose
 * callback writes its name and the button number to a list, so the answers show which request was
 * pressed and which were turned away with -1. Tests run frames between the steps, because a dialog
 * takes time to close.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class DialogTests : WorldTest
{
    readonly DialogSystem dialogs;
    readonly List<string> answers = [];

    public DialogTests() => dialogs = Scenes.Keep(DialogLayout.Service());

    static string[] ShownTexts => [.. Scenes.FindAll<Label>().Select(label => label.Text)];

    [Theory]
    [InlineData(new[] { 0, 0 }, "A-1 B0")]
    [InlineData(new[] { 0, -1 }, "B-1 A0")]
    [InlineData(new[] { -1, 0 }, "A-1 B0")]
    [InlineData(new[] { 0, 0, 0, 0 }, "A-1 B-1 C-1 D0")]
    [InlineData(new[] { -1, 1, 0 }, "A-1 C-1 B0")]
    public void EveryRequestIsAnsweredOnceAndTheNewestOfTheHighestIsShown(int[] priorities, string expected)
    {
        // For -1, 1, 0: B outranks A, which gets -1; C ranks below B and gets -1 too; the tap then
        // answers B with 0. Between equal ranks the newer request wins.
        foreach (var (index, priority) in priorities.Index())
        {
            Ask($"{(char)('A' + index)}", priority);
        }
        Run(1);
        var button = Scenes.Find<DialogButton>()!;
        Tap(button);
        // A second press on the same button must not add another answer.
        button.OnSelect();
        Run(1);

        Assert.Equal(expected, string.Join(' ', answers));
        Assert.False(dialogs.IsShowing);
    }

    [Fact]
    public void CancellingLetsADialogAskedForByTheCallbackFollow()
    {
        dialogs.Cancel();
        dialogs.Show("A", "OK", _ => Ask("B"));

        dialogs.Cancel();
        Run(1);

        Assert.Equal(["B", "OK"], ShownTexts);
        Assert.Empty(answers);
    }

    [Fact]
    public void EmptyFieldsHideAndTheBackKeyPressesTheLastButtonWhichStandsFirst()
    {
        dialogs.Show(["A", ""], ["OK", "再次尝试"], no => answers.Add($"{no}"), DialogSystem.Layout.TitleContentTips);
        Run(1);
        // The service puts the last button first, but its number stays 1, and that is what Escape
        // reports.
        Assert.Equal(["A", "再次尝试", "OK"], ShownTexts);

        Press(Key.Escape);

        Assert.Equal(["1"], answers);
        Assert.False(Input.BackPressed);
    }

    [Fact]
    public void AClosingDialogStillShieldsTheScreen()
    {
        var behind = Show(Ui.Blocker());
        Ask("A");
        Run(1);

        dialogs.Cancel();
        Run(0.12f);
        Assert.False(Hits.IsTopmost(behind));
        Run(1);
        Assert.True(Hits.IsTopmost(behind));
    }

    [Fact]
    public void AStandAloneDialogKeepsItsButtonsInOrderAndAnswersOnce()
    {
        var dialog =
            Scenes.Spawn(DialogLayout.View("Own", parts => new Dialog { Parts = parts }, [DialogLayout.Title()]));

        dialog.Show("A", ["是", "否"], no => answers.Add($"{no}"));
        Assert.Equal(["A", "是", "否"], ShownTexts);
        dialog.OnSelect(1);
        dialog.OnSelect(0);

        Assert.Equal(["1"], answers);
    }

    void Ask(string name, int priority = 0) =>
        dialogs.Show(name, "OK", no => answers.Add($"{name}{no}"), priority: priority);
}
