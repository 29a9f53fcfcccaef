namespace Movra.App;

/// <summary>Greys out the main page's controls while Zoh leads the way, and lets them back one group at a time.</summary>
public sealed class DietTutorialUI : Component
{
    /// <summary>Shown after the settings, the first weight, the graph and at the end.</summary>
    public required Node[][] Groups { get; init; }

    /// <summary>Settings, record and graph.</summary>
    public required Button[] Controls { get; init; }

    public void AllDeactive()
    {
        foreach (var control in Controls)
        {
            control.Interactable = false;
        }
        foreach (var group in Groups)
        {
            Show(group, false);
        }
    }

    public void ConfigUIActive() => Show(Groups[0], true);

    public void WeightRecoUIActive() => Show(Groups[1], true);

    public void GraphUIActive() => Show(Groups[2], true);

    public void AllActive()
    {
        foreach (var control in Controls)
        {
            control.Interactable = true;
        }
        Show(Groups[3], true);
    }

    static void Show(Node[] group, bool show) => Array.ForEach(group, node => node.Active = show);
}
