using Movra.App;

namespace Movra.Tests;

/// <summary>A test in the running application whose named tips have been seen, so that its scenes open without them.</summary>
public abstract class AppSceneTest : WorldTest
{
    protected AppSceneTest(params TutorialInfo.Ex.TutoEx[] tipsSeen)
    {
        MovraApp.Start(SceneName.Option);
        Run(2);
        foreach (var tip in tipsSeen)
        {
            TutorialSystem.Instance.PlayedTutorialEx(tip);
        }
    }

    protected static T Find<T>() where T : class => Scenes.Find<T>(includeInactive: true)!;

    protected void Open(string scene)
    {
        SceneSystem.Instance.Load(scene);
        Run(2);
    }
}
