using Movra.App;

namespace Movra.Tests;

/// <summary>A test with every service of the application running, and an empty scene open.</summary>
public abstract class AppTest : WorldTest
{
    protected const string EmptyScene = "Empty";

    /// <param name="debug">Whether the debug tools are on, as with <c>--debug</c>.</param>
    protected AppTest(bool debug = false)
    {
        Scenes.Register(EmptyScene, () => new Node(EmptyScene).Having(new SceneBase()));
        MovraApp.Start(EmptyScene, debug);
        FinishLoading();
    }

    protected void FinishLoading()
    {
        for (int frames = 0; LoadSystem.Instance.IsLoadingUI; frames++)
        {
            Assert.True(frames < 600, "The loading run does not end.");
            Step();
        }
    }
}
