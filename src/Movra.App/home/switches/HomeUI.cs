namespace Movra.App;

/// <summary>
/// Two switches over the home controls: the user's, for looking at Zoh alone, and the home state's, which keeps some
/// of them for the time that he is awake. Whatever belongs to both follows the switch that ran last.
/// </summary>
public sealed class HomeUI : Component
{
    /// <summary>Something opened (true) or closed. Open bars make way for it.</summary>
    public event Action<Component, bool>? OnDisplay;

    /// <summary>Hidden while the user has switched the controls off.</summary>
    public List<Node> SwitchOffUi { get; init; } = [];
    public List<HomeUIBase> SwitchOff { get; } = [];

    /// <summary>Shown only in <see cref="GameScene.State.Wait"/>.</summary>
    public List<Node> AlarmOffUi { get; init; } = [];
    public List<HomeUIBase> AlarmOff { get; } = [];

    public Node? ShareButtonAtUIHideMode { get; set; }

    /// <summary>Puts a panel under both switches.</summary>
    public T Governing<T>(T panel) where T : HomeUIBase
    {
        SwitchOff.Add(panel);
        AlarmOff.Add(panel);
        return panel;
    }

    public void RaiseDisplay(Component sender, bool opened) => OnDisplay?.Invoke(sender, opened);

    public void OnChangeState(GameScene.State state)
    {
        ChangeSwitchExe(true);
        OnChangeStateExe(state == GameScene.State.Wait);
    }

    public void ChangeSwitch(bool active)
    {
        OnChangeStateExe(true);
        ChangeSwitchExe(active);
    }

    public void OnChangeStateExe(bool active)
    {
        Tell(AlarmOff, active);
        Show(AlarmOffUi, active);
    }

    public void ChangeSwitchExe(bool active)
    {
        Show(SwitchOffUi, active);
        Tell(SwitchOff, active);
        ShareButtonAtUIHideMode?.Active = !active;
    }

    static void Show(List<Node> nodes, bool active) => nodes.ForEach(node => node.Active = active);

    static void Tell(List<HomeUIBase> panels, bool active) => panels.ForEach(panel => panel.ChangeActive(active));
}
