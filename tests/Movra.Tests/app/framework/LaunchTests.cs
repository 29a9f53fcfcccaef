using Movra.App;

namespace Movra.Tests;

public sealed class LaunchTests : WorldTest
{
    [Theory]
    [InlineData(19, SceneName.Tutorial)]
    [InlineData(20, SceneName.Game)]
    public void The_tutorial_state_handed_over_decides_where_the_launch_leads(int handedOver, string scene)
    {
        DataCommunication.Instance.nTutorialSceneState = handedOver;
        MovraApp.Start(SceneName.Launch);

        Run(1.9f);
        Assert.Null(SceneSystem.Instance.mainName);
        // The launch voice may hold the logo for longer.
        while (SceneSystem.Instance.mainName is null && Time.Elapsed < 20)
        {
            Step();
        }

        Assert.Equal(scene, SceneSystem.Instance.mainName);
        Assert.Equal(handedOver, SaveSystem.Instance.SaveData.TutorialState);
        Assert.Equal(scene == SceneName.Game, GameScene.IsLunch);
    }

    [Fact]
    public void An_unreadable_save_is_tried_twice_before_each_question_and_can_be_given_up()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Application.DataPath, "Data"));
        File.WriteAllText(Path.Combine(folder.FullName, "SaveData0"), "");
        MovraApp.Start(SceneName.Launch);

        Run(3);
        Assert.Equal((2, true), (FailedLoads(), DialogSystem.Instance.IsShowing));

        DialogSystem.Instance.Cancel();
        Run(1);
        Assert.Equal((4, true), (FailedLoads(), DialogSystem.Instance.IsShowing));

        Press(Key.Escape);
        Run(0.2f);
        Assert.False(SaveSystem.Instance.IsLoadError);
        Assert.Equal(SceneName.Tutorial, SceneSystem.Instance.mainName);
    }

    int FailedLoads() => Logged.Count(entry => entry.Message.StartsWith("SVLException", StringComparison.Ordinal));
}
