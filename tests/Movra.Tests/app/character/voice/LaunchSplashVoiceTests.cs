/*
 * Starts the application at the launch from a prepared save, then checks which greeting is chosen
 * and that the next scene waits for it.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class LaunchSplashVoiceTests : WorldTest
{
    const int TutorialOver = 22;

    [Theory]
    [InlineData(TutorialOver, true, 4, "launch-2")]
    [InlineData(TutorialOver, true, 40, "launch-5")]
    [InlineData(TutorialOver, false, 4, null)]
    [InlineData(0, true, 0, null)]
    public void TheLaunchWaitsForTheGreetingOfTheLevelIfAny(int tutorial, bool voice, int level, string? clip)
    {
        Scenes.Keep(SaveServices.Create());
        var save = SaveSystem.Instance.SaveData;
        save.TutorialState = tutorial;
        save.OptionData.VoiceCheck = voice;
        save.CharacterData.NowRelationLevel = level;
        // Saving and then destroying the node makes the application read these values back from
        // what was written.
        SaveSystem.Instance.Save();
        SaveSystem.Instance.Node.Destroy();
        Step();

        MovraApp.Start(SceneName.Launch, debug: false);
        Scenes.Register(SceneName.Game, () => new Node(SceneName.Game).Having(new SceneBase()));
        Run(0.5f);
        var source = Scenes.Find<LaunchSplashVoice>()!.AudioSource;
        var expected = clip is null ? null : Resources.Load<AudioClip>(LaunchSplashVoice.Directory + clip);
        Assert.Same(expected, source.Clip);

        // With the 0.5 seconds already run, this stops 0.1 seconds before the clip ends, or before
        // 2 seconds if it is shorter or missing: 0.5 + 2 - 0.6 = 1.9.
        Run(Math.Max(expected?.Length ?? 0, 2) - 0.6f);
        Assert.Null(SceneSystem.Instance.mainName);
        Run(0.5f);
        Assert.NotNull(SceneSystem.Instance.mainName);
    }
}
