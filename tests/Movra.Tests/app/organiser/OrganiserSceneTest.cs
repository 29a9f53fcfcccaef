using Movra.App;

namespace Movra.Tests;

/// <summary>A test in the running application, whose organiser tips have been seen.</summary>
public abstract class OrganiserSceneTest : WorldTest
{
    protected OrganiserSceneTest()
    {
        MovraApp.Start(SceneName.Option);
        Run(2);
        TutorialSystem.Instance.PlayedTutorialEx(TutorialInfo.Ex.TutoEx.Calendar);
        TutorialSystem.Instance.PlayedTutorialEx(TutorialInfo.Ex.TutoEx.Memo);
    }

    protected static T Find<T>() where T : class => Scenes.Find<T>(includeInactive: true)!;

    protected void Open(string scene)
    {
        SceneSystem.Instance.Load(scene);
        Run(2);
    }
}
