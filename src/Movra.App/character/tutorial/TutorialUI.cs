namespace Movra.App;

/// <summary>What the staged failure switches off, and what the tutorial shows only after it.</summary>
public sealed class TutorialUI : Component
{
    /// <summary>Gone while the update fails, back once he has restarted.</summary>
    public required Node[] SwitchOffUi { get; init; }

    /// <summary>The gauges, which belong to the part after the restart.</summary>
    public required Node[] SwitchOnUi { get; init; }

    public void OnChangeAllUIEnable() => Show(SwitchOffUi, true);

    public void OnChangeAllUIInEnable() => Show(SwitchOffUi, false);

    public void OnChangeBarEnable() => Show(SwitchOnUi, true);

    public void OnChangeBarInEnable() => Show(SwitchOnUi, false);

    static void Show(Node[] nodes, bool active) => Array.ForEach(nodes, node => node.Active = active);
}
