/*
 * Measure and Arrange share one scheme: the width left after padding and gaps is split evenly
 * among the columns, and items fill the rows in child order. Measure works from the width on
 * offer, Arrange from the node's final width, so row heights are worked out again there.
 */
namespace Movra.Engine;

/// <summary>Lays children out in equally wide columns, row after row.</summary>
public sealed class Grid : LayoutGroup
{
    /// <summary>
    /// At least 1, because the width is divided by it and the row loops advance by it.
    /// </summary>
    public required int Columns { get; set => Set(ref field, Math.Max(value, 1)); }

    /// <summary>The room between columns (x) and between rows (y).</summary>
    public Vector2 Gap { get; set => Set(ref field, value); }

    /// <summary>The height of every row; without one, each row is as high as its highest cell.</summary>
    public float? RowHeight { get; set => Set(ref field, value); }

    /// <summary>
    /// With 20 of horizontal padding, a gap of 10 and 3 columns this is 40, so a width of 340
    /// leaves cells of 100.
    /// </summary>
    float GapsWidth => Padding.Size.X + Gap.X * (Columns - 1);

    public override Vector2 Measure(float maxWidth)
    {
        var items = CollectItems();
        float cellWidth = float.IsFinite(maxWidth) ? (maxWidth - GapsWidth) / Columns : WidestOf(items);
        float height = 0;
        for (int first = 0; first < items.Count; first += Columns)
        {
            height += HeightOfRow(items, first, cellWidth) + (first > 0 ? Gap.Y : 0);
        }
        return new(cellWidth * Columns + GapsWidth, height + Padding.Size.Y);
    }

    public override void Arrange()
    {
        var items = CollectItems();
        float cellWidth = (Node.Width - GapsWidth) / Columns;
        float top = Padding.Top;
        for (int first = 0; first < items.Count; first += Columns)
        {
            var cell = new Vector2(cellWidth, HeightOfRow(items, first, cellWidth));
            for (int column = 0; column < Columns && first + column < items.Count; column++)
            {
                PlaceInCell(items[first + column], new(Padding.Left + column * (cellWidth + Gap.X), top), cell);
            }
            top += cell.Y + Gap.Y;
        }
    }

    static void PlaceInCell(Node item, Vector2 topLeft, Vector2 cell)
    {
        var wanted = item.Measure(cell.X);
        // An item fills its cell on each axis without a stated size and is centred on the others:
        // 60 wide in a cell of 100 starts 20 in.
        var size = new Vector2(item.HasStatedWidth ? wanted.X : cell.X, item.HasStatedHeight ? wanted.Y : cell.Y);
        item.Place(topLeft + (cell - size) / 2, size);
    }

    /// <summary>
    /// Max throws on an empty list of floats, hence the check.
    /// </summary>
    static float WidestOf(List<Node> items) => items.Count == 0 ? 0 : items.Max(static item => item.Measure().X);

    float HeightOfRow(List<Node> items, int first, float cellWidth)
    {
        if (RowHeight is { } stated)
        {
            return stated;
        }
        float height = 0;
        // The last row may be incomplete, so the range is cut at the item count.
        for (int i = first; i < Math.Min(first + Columns, items.Count); i++)
        {
            height = Math.Max(height, items[i].Measure(cellWidth).Y);
        }
        return height;
    }
}
