/*
 * Makes one field for each stamp that the table has in this list, and tells the page whether any
 * was edited.
 */
namespace Movra.App;

/// <summary>The name fields of one stamp list.</summary>
public sealed class StampEditList : Component
{
    public required int StampEditListIndex { get; init; }

    public required ScrollView View { get; init; }

    /// <summary>Makes the field of a stamp id.</summary>
    public required Func<int, StampEditListItem> Template { get; init; }

    public IReadOnlyList<StampEditListItem> StampEditListItemList { get; private set; } = [];

    public void Init()
    {
        int count = StampPictures.Lists[StampEditListIndex].StampItemInfo.Length;
        // Ids start at the list's first place: list 2 with 20 stamps gets 48 to 67.
        StampEditListItemList =
            [.. Enumerable.Range(StampEditListIndex * StampInfo.StampsPerList, count).Select(Template)];
        // Init runs at each opening, so the earlier fields must go first.
        View.Content.DestroyChildren();
        View.Holding(StampEditListItemList).ScrollToStart();
    }

    public bool CheckChanged() => StampEditListItemList.Any(item => item.IsChanged);
}
