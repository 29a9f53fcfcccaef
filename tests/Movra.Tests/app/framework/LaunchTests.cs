/*
 * Runs the app from its launch scene and checks where it leads and what it does with damaged or
 * leftover files. Each test sets up the files or the handed-over tutorial state before
 * MovraApp.Start, since the launch acts on them. It then looks at the main scene, the dialogs, the
 * log or the files.
 */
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

        // The logo holds the launch for at least this long, so no main scene may be named yet.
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
        // Two failed tries lead to the first question. Cancelling it causes two more and a second
        // question, so the count goes from 2 to 4; Escape there gives the save up and the launch
        // goes on to the tutorial.
        Assert.Equal((2, true), (FailedLoads(), DialogSystem.Instance.IsShowing));

        DialogSystem.Instance.Cancel();
        Run(1);
        Assert.Equal((4, true), (FailedLoads(), DialogSystem.Instance.IsShowing));

        Press(Key.Escape);
        Run(0.2f);
        Assert.False(SaveSystem.Instance.IsLoadError);
        Assert.Equal(SceneName.Tutorial, SceneSystem.Instance.mainName);
    }

    [Fact]
    public void An_unreadable_diet_is_kept_aside_and_the_user_is_told_once_the_launch_has_led_on()
    {
        string diet = Path.Combine(Application.DataPath, "Data", "DietData0");
        SafeFile.Replace(diet, "damaged");
        MovraApp.Start(SceneName.Launch);

        // InstanceOrNull lets the loop start before the scene system exists, and the 20 s limit
        // ends it if no scene comes.
        while (SceneSystem.InstanceOrNull?.mainName is null && Time.Elapsed < 20)
        {
            Step();
        }
        Run(1);

        Assert.Contains(Scenes.FindAll<Label>(), label => label.PlainText.StartsWith("体重记录文件已损坏", StringComparison.Ordinal));
        Assert.Equal("damaged", File.ReadAllText(diet + SaveSystem.DamagedSuffix));
        Logged.Clear();
    }

    [Fact]
    public void What_a_killed_run_was_writing_is_gone_at_the_next_start_and_nothing_else()
    {
        string data = Application.DataPath;
        // A leftover has both a leading dot and the ending ".new". The kept names have one of the
        // two at most, so a cleanup that tested just one would delete some of them.
        string[] leftovers = ["Data/.SaveData0.new", "10001/Memo/.a.memo.new", ".settings.ini.new"];
        string[] kept = ["Data/SaveData0", "10001/Memo/.hidden", "10001/Memo/a.new", "Publisher/Server/accounts.json.new"];
        foreach (string file in leftovers.Concat(kept))
        {
            SafeFile.Replace(Path.Combine(data, file), "x");
        }

        MovraApp.Start(SceneName.Launch);

        Assert.All(leftovers, file => Assert.False(File.Exists(Path.Combine(data, file)), file));
        Assert.All(kept, file => Assert.True(File.Exists(Path.Combine(data, file)), file));
        Logged.Clear();
    }

    int FailedLoads() => Logged.Count(entry => entry.Message.StartsWith("SVLException", StringComparison.Ordinal));
}
