using static Movra.App.TutorialSystem;
using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.App;

/// <summary>
/// The first run, one saved step after another. A step saves the next one and waits for a tap on Zoh, or leaves
/// for a scene that comes back here; so a restart of the application resumes at the step that was saved. Four
/// fingers, or Q, skip to the home screen; W starts again at the failed update.
/// </summary>
public sealed partial class TutorialTalk : Component
{
    public const int HairBlack = 12010;
    public const int HairWhite = 12020;

    const int SkipFingers = 4;

    readonly Fsm<TutoState> fsm = new();
    string? choiceCommand;
    List<string> questionList = [];
    bool extending;

    public enum Job
    {
        OfficeWorker,
        HomeMaker,
        Student,
        Other,
    }

    public static IReadOnlyList<string> SelectionQuestion { get; } = ["关于Zoh", "Movra的简称？", "你很擅长聊天呢", "没关系"];

    public required TalkManager TalkManager { get; init; }

    /// <summary>The tutorial's music, then the music after the restart.</summary>
    public required SoundBgm[] SoundBgm { get; init; }

    public required TutorialUI TutorialUI { get; init; }
    public required TutorialBar TutorialBar { get; init; }
    public required TutoEffect TutoEffect { get; init; }
    public required TutorialCharacter TutorialCharacter { get; init; }
    public required ReactionManager ReactionManager { get; init; }
    public required RelationManager RelationManager { get; init; }
    public required HomeDirector Director { get; init; }
    public required RebootScreen RebootScreen { get; init; }

    /// <summary>Nothing moves until Zoh is tapped, which starts the saved step.</summary>
    public bool WaitsForTouch => Saved != fsm.State && Saved != fsm.NextState && Saved < TutoState.Shop;

    /// <summary>The level-up bar is out and waits to be pressed.</summary>
    public bool WaitsForBar { get; private set; }

    TalkController Window => TalkManager.TalkController;

    TalkChoice Choices => TalkManager.TalkChoices;

    static TutoState Saved => (TutoState)SaveSystem.Instance.SaveData.TutorialState;

    /// <summary>At the scene's load end: the music of the saved step, then that step.</summary>
    public void Begin()
    {
        // The machine rests first, so that the saved step counts as a new one.
        fsm.NextState = TutoState.End;
        fsm.Update();
        var saved = Saved;
        if (saved is TutoState.Begin or TutoState.Restart)
        {
            Music(0).Stop();
        }
        else
        {
            // The first music, after the restart too: the second one belongs to the restart itself.
            Music(0).Play();
        }
        if (saved > TutoState.Error)
        {
            TutorialUI.OnChangeAllUIEnable();
            TutorialUI.OnChangeBarEnable();
        }
        else
        {
            TutorialUI.OnChangeBarInEnable();
        }
        Enabled = true;
        TalkStart();
    }

    /// <summary>A tap on Zoh: he goes on with the saved step, or in the last one asks again for the bar.</summary>
    public void TalkStart()
    {
        var saved = Saved;
        if (saved != fsm.State && saved != fsm.NextState)
        {
            fsm.NextState = saved;
        }
        else if (saved == TutoState.Extention && !extending)
        {
            OfferExtension();
            TalkManager.Play(Identifier.Tutorial, (int)KeyNo.EXTENSIONprompt_);
        }
    }

    /// <summary>The level-up bar was pressed.</summary>
    public void OnExtension()
    {
        if (fsm.State != TutoState.Extention || extending)
        {
            return;
        }
        extending = true;
        WaitsForBar = false;
        Music(1).Stop();
        Say(KeyNo.EXTENSIONexe_);
        WhenClosed(() =>
        {
            SceneSystem.Instance.Load(SceneName.Game);
            GoTutorial(TutoState.Shop);
            SaveSystem.Instance.SaveData.CharacterData.LevelUp();
            SaveSystem.Instance.Save();
        });
    }

    public static void GoTutorial(TutoState state) => TutorialSystem.Instance.GoTutorial(state);

    public void GoTutorialImmideate(TutoState state)
    {
        GoTutorial(state);
        fsm.NextState = state;
    }

    protected override void OnCreate()
    {
        Enabled = false;
        questionList = [.. SelectionQuestion];
        AddSteps();
    }

    protected override void OnUpdate()
    {
        fsm.Update();
        bool skip = Input.Touches.Count >= SkipFingers || Input.WasPressed(Key.Q);
        if (skip && !LoadSystem.Instance.IsLoadingUI)
        {
            Skip();
        }
        else if (Input.WasPressed(Key.W))
        {
            GoTutorial(TutoState.Error);
            SceneSystem.Instance.Load(SceneName.Tutorial);
        }
    }

    void Skip()
    {
        Enabled = false;
        TalkManager.Stop();
        TutoEffect.ErrorEffect.Clear();
        GoTutorial(TutoState.End);
        SaveSystem.Instance.SaveData.CharacterData.LevelUp();
        SaveSystem.Instance.Save();
        SceneSystem.Instance.Load(SceneName.Game);
    }

    SoundBgm Music(int index) => SoundBgm[index];

    /// <summary>Plays a line of the first run; the callback runs when it ends, or at once when it cannot play.</summary>
    void Say(KeyNo line, Action? then = null, bool autoEnd = true) =>
        TalkManager.Play(Identifier.Tutorial, (int)line, callBack: then is null ? null : Guarded(then), autoEnd: autoEnd);

    /// <summary>Once the message window closes, which a line that did not play never does.</summary>
    void WhenClosed(Action then) => Window.AddEndCallback(() => Guarded(then)());

    void WhenShown(Action then) => Window.AddTextEndCallback(() => Guarded(then)());

    // A talk cut short by the skip still calls back; what would have followed it is left undone.
    Action Guarded(Action then) => () =>
    {
        if (Enabled)
        {
            then();
        }
    };

    void OfferExtension()
    {
        TutorialBar.AppearExBar();
        WaitsForBar = true;
    }
}
