/*
 * Puts the launch sky and a new GameScene on the Game canvas.
 */
namespace Movra.App;

static class GameLayout
{
    public static Node Build() => Canvas.Create(SceneName.Game).With(LaunchLayout.Sky()).Having(new GameScene());
}
