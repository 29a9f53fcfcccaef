/*
 * Checks the dialog for unhandled exceptions and how it gives way to other dialogs. Fail posts a
 * throwing action to World and runs the application for half a second, so the exception takes the
 * unhandled path.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class ErrorSystemTests : AppTest
{
    static IEnumerable<string> Texts => Scenes.FindAll<Label>().Select(label => label.PlainText);

    [Fact]
    public void An_unhandled_exception_is_shown_as_it_is_and_the_user_may_quit()
    {
        // An exception reported through SendException opens no dialog.
        AppUtil.SendException(new IOException("handled"));
        Assert.False(DialogSystem.Instance.IsShowing);

        Fail("<size=99>first");
        // Arrives while the first is showing, whose text must stay.
        Fail("second");
        Assert.Contains("IOException: <size=99>first", Texts);

        Tap(Scenes.FindAll<Label>().Single(label => label.Text == "结束"));
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void An_open_dialog_is_not_displaced_and_a_scene_change_cancels_it()
    {
        var answers = new List<int>();
        DialogSystem.Instance.Show("Question", "OK", answers.Add);

        Fail("unseen");
        Assert.Empty(answers);
        SceneSystem.Instance.Load(EmptyScene);
        FinishLoading();
        // The load closes the question and answers it with NoChoice, which frees the place for the
        // next error.
        Assert.Equal([DialogSystem.NoChoice], answers);

        Fail("seen");
        Assert.Contains("IOException: seen", Texts);
    }

    void Fail(string message)
    {
        World.Post(() => throw new IOException(message));
        Run(0.5f);
        // RemoveAll returns how many entries it took out, so this checks for exactly one and
        // clears it in the same step.
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Kind == LogKind.Exception));
    }
}
