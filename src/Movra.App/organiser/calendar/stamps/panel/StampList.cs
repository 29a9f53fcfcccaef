/*
 * Fills a page with a cell for each id that its list can hold, whether or not the table has a
 * stamp there.
 */
namespace Movra.App;

/// <summary>One page of a stamp panel.</summary>
public sealed class StampList : Component
{
    public const int ColumnCount = 8;
    /// <summary>
    /// Eight columns by three rows make 24, which must match StampsPerList: page 1 then holds ids
    /// 24 to 47.
    /// </summary>
    public const int RowCount = 3;

    StampListItem[] items = [];

    public required int StampListIndex { get; init; }

    /// <summary>Makes the cell of a stamp id.</summary>
    public required Func<int, StampViewer, StampDragPreviewItem, StampListItem> Template { get; init; }

    public void Init(StampViewer stampViewer, StampDragPreviewItem previewItem)
    {
        Node.DestroyChildren();
        items =
        [
            .. Enumerable.Range(StampListIndex * StampInfo.StampsPerList, ColumnCount * RowCount)
                .Select(stampID => Node.AddChild(Template(stampID, stampViewer, previewItem))),
        ];
    }

    /// <summary>
    /// Null for an index outside the page, and also for a cell whose id has no stamp.
    /// </summary>
    public StampListItem? GetStamp(int index) => items.ElementAtOrDefault(index) is { HasStamp: true } item ? item : null;
}
