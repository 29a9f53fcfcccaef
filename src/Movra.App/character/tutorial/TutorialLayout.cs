namespace Movra.App;

static class TutorialLayout
{
    public static Node Build() => Canvas.Create(SceneName.Tutorial).With(LaunchLayout.Sky()).Having(new SceneBase());
}
