namespace Movra.App;

/// <summary>Saves power: the full frame rate, half of it, or a dark screen at one frame a second.</summary>
public sealed class ProcessModeSystem : SingletonMono<ProcessModeSystem>
{
    readonly Fsm<Mode> fsm = new();

    public enum Mode
    {
        Normal = 0,
        NoDisplay = 1,
        Low = 2,
    }

    /// <summary>The curtain that is drawn over everything before the display goes off.</summary>
    public required Graphic Overlay { get; init; }

    public Mode NowMode => fsm.State;

    /// <summary>Takes effect at the next frame. Asking for the mode in force drops an earlier request.</summary>
    public void ChangeMode(Mode mode) => fsm.NextState = mode;

    public void ChangeModeFromOption() =>
        ChangeMode(SaveSystem.Instance.SaveData.OptionData.EnergySaving ? Mode.Low : Mode.Normal);

    protected override void OnStart()
    {
        fsm.Add(Mode.Normal, new ProcessModeNormal());
        fsm.Add(Mode.NoDisplay, new ProcessModeNoDisplay(Overlay));
        fsm.Add(Mode.Low, new ProcessModeLow());
    }

    protected override void OnUpdate() => fsm.Update();
}
