/*
 * Turns a row number into cell numbers and passes the grid's parser, icon manager and selection on
 * to the cells; Grid must be set before the first renumbering.
 */
namespace Movra.App;

/// <summary>A row of three cells of the outfit grid, renumbered as the grid scrolls.</summary>
public sealed class ClosetScrollContent : ScrollOptimizeContent
{
    public required ClosetScrollItem[] Cells { get; init; }

    public ClosetVerticalScroll Grid { get; set; } = null!;

    public void InitItem(int idx, int no) =>
        Cells[idx].Change(Grid.Parser, Grid.IconManager, no, no == Grid.GetSelectNo());

    public void UpdateInfo(ClosetParser parser) => Array.ForEach(Cells, cell => cell.UpdateInfo(parser));

    public void SetShowBonus(bool isShow) => Array.ForEach(Cells, cell => cell.SetShowBonus(isShow));

    protected override void OnChangeNo(int no)
    {
        for (int i = 0; i < Cells.Length; i++)
        {
            // With three cells, row 2 shows the numbers 2 * 3 + 0 to 2 * 3 + 2, so 6, 7 and 8.
            InitItem(i, no * Cells.Length + i);
        }
    }
}
