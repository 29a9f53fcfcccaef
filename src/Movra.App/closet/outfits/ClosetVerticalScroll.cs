/*
 * Keeps the selected slot number and the parser for rows that are reused while scrolling. A tap
 * goes from a cell through OnSelect or OnAdd to the handlers of the page; Initialize must supply
 * the parser before rows are filled.
 */
namespace Movra.App;

/// <summary>The outfit slots in rows of three, one selected at a time, with a cell that adds a slot.</summary>
public sealed class ClosetVerticalScroll : VerticalScrollOptimizer
{
    public const int Columns = 3;

    readonly ToggleGroup group = new() { AllowsNone = false };
    /// <summary>
    /// Held here rather than in a cell, since a cell changes its number when scrolled; -1 until a
    /// slot is picked.
    /// </summary>
    int selectNo = -1;
    bool bonusShow = true;

    public required ClosetFavoIconManager IconManager { get; init; }

    public ClosetParser Parser { get; set; } = null!;

    public event Action? onSelected;

    public event Action? onAdd;

    public void Initialize(ClosetParser parser) => Parser = parser;

    public int GetSelectNo() => selectNo;

    public void OnSelect(int no)
    {
        selectNo = no;
        onSelected?.Invoke();
    }

    public void OnAdd() => onAdd?.Invoke();

    /// <summary>
    /// Null when nothing is selected or the selected slot has scrolled out of the live rows.
    /// </summary>
    public ClosetScrollItem? SelectedItem() =>
        Rows.SelectMany(row => row.Cells).FirstOrDefault(cell => cell.IsShown && cell.Toggle.IsOn);

    public void UpdateInfo()
    {
        foreach (var row in Rows)
        {
            row.UpdateInfo(Parser);
        }
    }

    public void SwitchShowBonus()
    {
        bonusShow = !bonusShow;
        foreach (var row in Rows)
        {
            row.SetShowBonus(bonusShow);
        }
    }

    protected override void OnInitializeContent(ScrollOptimizeContent content)
    {
        var row = (ClosetScrollContent)content;
        row.Grid = this;
        foreach (var cell in row.Cells)
        {
            cell.Initialize(group, OnSelect, OnAdd);
            // A new row takes over the current setting, as SwitchShowBonus reaches just the rows
            // that exist when it runs.
            cell.SetShowBonus(bonusShow);
        }
    }

    IEnumerable<ClosetScrollContent> Rows => Contents.OfType<ClosetScrollContent>();
}
