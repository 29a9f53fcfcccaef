using Movra.App;

namespace Movra.Tests;

/// <summary>The camera scene in the running application.</summary>
public sealed class CameraSceneTests : WorldTest
{
    public CameraSceneTests()
    {
        MovraApp.Start(SceneName.Option);
        Run(2);
        TutorialSystem.Instance.PlayedTutorialEx(TutorialInfo.Ex.TutoEx.Camera);
        SceneSystem.Instance.Load(SceneName.CameraMode);
        Run(2);
    }

    [Fact]
    public void A_failed_save_reported_by_the_platform_returns_to_the_camera()
    {
        var scene = Scenes.Find<CameraModeScene>(includeInactive: true)!;
        scene.ShootingUI.Active = false;
        scene.SaveCheckUI.Active = true;

        Assert.True(Scenes.Send(CameraModeIOSMessageReceiver.NodeName, "CallbackCompletedSavingImage", ""));
        Assert.True(scene.SaveCheckUI.Active);

        Assert.True(Scenes.Send(CameraModeIOSMessageReceiver.NodeName, "CallbackFailedSavingImage", "disk full"));
        Assert.True(scene.ShootingUI.Active);
        Assert.False(scene.SaveCheckUI.Active);
    }
}
