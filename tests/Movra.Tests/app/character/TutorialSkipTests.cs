/*
 * Skips the tutorial by holding four fingers down at once, at x 200 to 800. They stay down for two
 * steps so that a frame sees them together. Loading must then end in GameScene, with the tutorial
 * state at End and the relation level at 1.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class TutorialSkipTests : AppTest
{
    [Fact]
    public void FourFingersEndTheFirstRunAtHomeAtLevelOne()
    {
        SceneSystem.Instance.Load(SceneName.Tutorial);
        FinishLoading();
        Run(1);
        Assert.NotNull(Scenes.Find<TutorialScene>());

        for (int finger = 1; finger <= 4; finger++)
        {
            World.Input.PointerDown(finger, new Vector2(200 * finger, 900));
        }
        Step(2);
        for (int finger = 1; finger <= 4; finger++)
        {
            World.Input.PointerUp(finger, new Vector2(200 * finger, 900));
        }
        FinishLoading();
        Step();

        var save = SaveSystem.Instance.SaveData;
        Assert.NotNull(Scenes.Find<GameScene>());
        Assert.Equal(
            ((int)TutorialSystem.TutoState.End, 1), (save.TutorialState, save.CharacterData.NowRelationLevel));
    }
}
