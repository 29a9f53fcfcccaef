using Movra.App;

namespace Movra.Tests;

/// <summary>A test with a message window on the screen, in automatic mode and at the highest text speed.</summary>
public abstract class TalkTest : SaveTest
{
    protected TalkTest()
    {
        Scenes.Keep(SoundSystem.Create());
        Scenes.Keep(new Node("Texts").Having(new LocalizeSystem()));
        Save.OptionData.TextManual = false;
        Save.OptionData.TextSpeed = 1;
        Stage = Show(CharacterLayout.Stage(Framing.Home));
        Music = Stage.Node.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Home });
        Talk = Show(TalkLayout.Build(Stage, Music));
    }

    protected CharacterStage Stage { get; }

    protected SoundBgm Music { get; }

    protected TalkManager Talk { get; }

    /// <summary>The whole line in the window, or null when it holds none.</summary>
    protected string? Line => Talk.IsTalk ? Talk.TalkController.Text.PlainText : null;

    protected bool ScreenIsBlocked => Talk.InputDisableImage.Enabled;

    protected IEnumerable<TalkChoiceItem> Answers =>
        Talk.TalkChoices.Node.GetAllInChildren<TalkChoiceItem>().Where(item => item.Button.IsRunning);

    /// <summary>Loads a script whose lines have no voice.</summary>
    protected void Load(string script)
    {
        var file = TalkScript.Parse("test.talk", script);
        Load(file.TalkSheet, [.. file.SerifSheet.Param.Select(line => line with { VoiceId = -1 })]);
    }

    protected void Load(TalkInfo.Talk topics, params TalkInfo.Serif.SerifParam[] lines) =>
        Talk.Load([new TalkInfo { TalkSheet = topics, VoiceSheet = new([]), SerifSheet = new(lines) }]);

    /// <summary>Puts Zoh on the stage, and loads the shipped script of a level.</summary>
    protected void LoadZoh(int level)
    {
        var loads = new LoadSystem { FirstScreen = LoadingLayout.StartUp, Screen = LoadingLayout.BetweenScenes };
        Scenes.Keep(new Node("Loads").Fill().Having(loads));
        Stage.Loader.OnLoad(CharacterLoader.Mode.GameScene, level);
        loads.Execute();
        RunWhile(() => loads.IsLoadingUI);
        Talk.Init(level, personality: true);
    }

    /// <summary>Returns the seconds that it took.</summary>
    protected float RunWhile(Func<bool> condition)
    {
        int frames = 0;
        for (; condition(); frames++)
        {
            Assert.True(frames * FrameSeconds < 60, "It does not end.");
            Step();
        }
        return frames * FrameSeconds;
    }

    protected void TapScreen() => Tap(new Vector2(100, 1500));

    protected void Choose(string label) => Tap(Answers.Single(item => item.Text.Text == label).Button);
}
