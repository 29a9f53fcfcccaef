namespace Movra.App;

/// <summary>The row of tabs, which colours the label of the one that is on.</summary>
public sealed class MemoTab : Component
{
    /// <summary>From left to right.</summary>
    public required IReadOnlyList<Toggle> Tabs { get; init; }

    public required IReadOnlyList<SkinColor> TextColors { get; init; }

    public void ChangeChecked()
    {
        foreach (var (tab, color) in Tabs.Zip(TextColors))
        {
            color.Change(tab.IsOn ? SkinInfo.Types.Color.Yes_main : SkinInfo.Types.Color.No_main);
        }
    }

    protected override void OnAttach()
    {
        foreach (var tab in Tabs)
        {
            tab.Changed += _ => ChangeChecked();
        }
    }
}
