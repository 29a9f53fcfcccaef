/*
 * Brings each derived test to a settled home screen. The constructor marks the tutorial as ended
 * before the scene loads, since the scene starts from the save. Open loads, completes the loading
 * and runs a frame, and on the home scene it also silences the talk.
 */
using Movra.App;

namespace Movra.Tests;

/// <summary>A test on the home screen, after the tutorial, with Zoh loaded and silent.</summary>
public abstract class HomeTest : AppTest
{
    protected HomeTest()
    {
        Save.TutorialState = (int)TutorialSystem.TutoState.End;
        GoHome();
    }

    protected static SaveData Save => SaveSystem.Instance.SaveData;

    /// <summary>
    /// Hidden dialogs are found too. A missing object comes back as null in spite of the return
    /// type and fails at the caller.
    /// </summary>
    protected static T Find<T>() where T : class => Scenes.Find<T>(includeInactive: true)!;

    protected void GoHome() => Open(SceneName.Game);

    protected void Open(string scene)
    {
        SceneSystem.Instance.Load(scene);
        FinishLoading();
        Step();
        if (scene == SceneName.Game)
        {
            AwaitSilence();
        }
    }

    protected void AwaitSilence()
    {
        for (int frames = 0; Find<TalkManager>().IsTalk; frames++)
        {
            Assert.True(frames < 3600, "Zoh does not stop talking.");
            // IsTalk is read anew after each frame, so a line that starts after the first Stop is
            // stopped as well.
            Find<TalkManager>().Stop();
            Step();
        }
    }
}
