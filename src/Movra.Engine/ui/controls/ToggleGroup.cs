namespace Movra.Engine;

/// <summary>
/// Keeps at most one of its toggles on, hidden ones included. When the choice moves, the old toggle reports off
/// before the new one reports on, and the new one already reads as on by then.
/// </summary>
public sealed class ToggleGroup
{
    /// <summary>
    /// Whether the one toggle that is on may be turned off. Otherwise it stays on and raises nothing.
    /// </summary>
    public bool AllowsNone { get; set; }

    /// <summary>In the order in which they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => Members;

    public Toggle? FirstOn => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    /// <summary>Leaves none on, whatever <see cref="AllowsNone"/> says.</summary>
    public void TurnAllOff(bool silently = false)
    {
        bool allowedNone = AllowsNone;
        AllowsNone = true;
        FirstOn?.Set(false, !silently);
        AllowsNone = allowedNone;
    }

    internal bool MayTurnOff(Toggle toggle) => AllowsNone || Members.Exists(other => other != toggle && other.IsOn);

    internal void TurnOffAllBut(Toggle chosen, bool notifies)
    {
        foreach (var other in Members.FindAll(member => member != chosen && member.IsOn))
        {
            other.Set(false, notifies);
        }
    }
}
