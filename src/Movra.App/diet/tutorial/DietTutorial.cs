using static Movra.App.TutorialSystem;
using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.App;

/// <summary>
/// Zoh's first walk through the diet: the settings, a first weight, the graph, then the tips. Only the end is saved,
/// so leaving half way starts it again next time. Four fingers, or Q, skip it.
/// </summary>
public sealed class DietTutorial : Component
{
    const int SkipFingers = 4;

    /// <summary>His line for settings left unsaved, after which only a tap on him goes on.</summary>
    public const int SettingsLeftLine = 10;

    readonly Fsm<DTutoState> fsm = new();

    public required TalkManager TalkManager { get; init; }
    public required DietMainPage MainPage { get; init; }
    public required DietConfigurationPage ConfigurationPage { get; init; }
    public required DietGraphPage GraphPage { get; init; }
    public required DietWeightRecord WeightRecord { get; init; }

    /// <summary>Keeps the screen behind the first weight's box, and that box, from being left.</summary>
    public required Node TutorialMask { get; init; }

    public required DietTutorialUI UI { get; init; }

    public DTutoState State => fsm.State;

    static DietData Diet => SaveSystem.Instance.DietData;

    static bool IsDietTutorial => Diet.DietTutoState <= (int)DTutoState.END_;

    public void OnEnableEx()
    {
        WeightRecord.Init(RecordDialogAfterUI);
        ConfigurationPage.Init(ConfigAfUI);
        ConfigurationPage.LeftUnsaved += SettingsLeft;
        GraphPage.Init(GraphAfActiveUI);
        ConfigurationPage.OnActive();
        UI.AllDeactive();
        Enabled = true;
    }

    /// <summary>A tap on Zoh starts his explanation again from the beginning.</summary>
    public void TalkStart()
    {
        var saved = (DTutoState)Diet.DietTutoState;
        if (saved != fsm.State && saved != fsm.NextState)
        {
            fsm.NextState = saved;
        }
    }

    protected override void OnCreate()
    {
        Enabled = false;
        TutorialMask.Active = false;
        fsm.Add(DTutoState.Begin, update: () =>
        {
            if (!LoadSystem.Instance.IsLoadingUI)
            {
                fsm.NextState = DTutoState.IN_;
            }
        });
        Say(DTutoState.IN_, () => fsm.NextState = DTutoState.InputDATA_);
        Say(DTutoState.InputDATA_, MainPage.OnConfiguration);
        Say(DTutoState.BackMAIN_, () => fsm.NextState = DTutoState.InputWeight_);
        Say(DTutoState.InputWeight_, () =>
        {
            TutorialMask.Active = true;
            WeightRecord.CanClose = false;
            WeightRecord.OnActive();
            WeightRecord.ShowWeightBox();
        });
        Say(DTutoState.InputWeightAF_, () => fsm.NextState = DTutoState.Graph);
        Say(DTutoState.Graph, MainPage.OnGraph);
        Say(DTutoState.GraphAF_, () => fsm.NextState = DTutoState.EX_);
        Say(DTutoState.EX_, () => fsm.NextState = DTutoState.END_);
        Say(DTutoState.END_, Finish);
        fsm.Add(DTutoState.Last);
        fsm.NextState = DTutoState.Begin;
    }

    protected override void OnUpdate()
    {
        fsm.Update();
        bool skip = Input.Touches.Count >= SkipFingers || Input.WasPressed(Key.Q);
        if (skip && !LoadSystem.Instance.IsLoadingUI && IsDietTutorial)
        {
            Skip();
        }
    }

    /// <summary>
    /// Also takes down what the step on screen had put up, which would otherwise block the page for good.
    /// </summary>
    void Skip()
    {
        TalkManager.Play(Identifier.DietTutorial, (int)DTutoState.END_, callBack: Finish);
        var today = DateTimeEx.Now;
        Diet.HeightReco.SetOrAdd(today.Year, today.Month, today.Day, DietData.ConstantHeight);
        SaveSystem.Instance.Save();
        TutorialMask.Active = false;
        WeightRecord.CanClose = true;
        WeightRecord.OnClose();
        UI.ConfigUIActive();
        UI.WeightRecoUIActive();
        UI.GraphUIActive();
        UI.AllActive();
        TutorialSystem.Instance.GoDietTutorial(DTutoState.Last);
        fsm.NextState = DTutoState.Last;
        MainPage.WeightInfoUpdate();
    }

    void ConfigAfUI()
    {
        UI.ConfigUIActive();
        fsm.NextState = DTutoState.BackMAIN_;
    }

    /// <summary>
    /// The step waits for the settings to be saved, and with every control greyed out only a tap on him starts it
    /// again: he says so, and keeps saying it until he is tapped.
    /// </summary>
    void SettingsLeft()
    {
        if (fsm.State == DTutoState.InputDATA_ && fsm.NextState == fsm.State)
        {
            TalkManager.Play(Identifier.DietTutorial, SettingsLeftLine, uiInput: true, autoEnd: false);
        }
    }

    void RecordDialogAfterUI()
    {
        UI.WeightRecoUIActive();
        TutorialMask.Active = false;
        WeightRecord.CanClose = true;
        fsm.NextState = DTutoState.InputWeightAF_;
    }

    void GraphAfActiveUI()
    {
        UI.GraphUIActive();
        fsm.NextState = DTutoState.GraphAF_;
    }

    void Finish()
    {
        if (fsm.State != DTutoState.Last || Diet.DietTutoState != (int)DTutoState.Last)
        {
            TutorialSystem.Instance.GoDietTutorial(DTutoState.Last);
        }
        TutorialSystem.Instance.PlayTutorialEx(TutorialInfo.Ex.TutoEx.Diet);
        fsm.NextState = DTutoState.Last;
        TutorialMask.Active = false;
        UI.AllActive();
        Enabled = false;
    }

    void Say(DTutoState state, Action then) => fsm.Add(state, enter: () =>
        TalkManager.Play(Identifier.DietTutorial, (int)state, callBack: then));
}
