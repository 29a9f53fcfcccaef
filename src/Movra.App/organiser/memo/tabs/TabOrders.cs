using System.Collections.Immutable;

namespace Movra.App;

public static class TabOrders
{
    static readonly ImmutableArray<int>[] Table = [[0, 1, 2], [0, 2, 1], [1, 0, 2], [1, 2, 0], [2, 0, 1], [2, 1, 0]];

    /// <summary>The logical tabs from left to right. An order that does not exist reads as the first.</summary>
    public static ImmutableArray<int> Tabs(this MemoUI.TabOrder order) => Table[Enum.IsDefined(order) ? (int)order : 0];

    /// <summary>The order in which that tab has changed places with the one at the position.</summary>
    public static MemoUI.TabOrder Placing(this MemoUI.TabOrder order, int logicalTab, int position)
    {
        var tabs = order.Tabs();
        var swapped = tabs.SetItem(tabs.IndexOf(logicalTab), tabs[position]).SetItem(position, logicalTab);
        return (MemoUI.TabOrder)Array.FindIndex(Table, row => row.SequenceEqual(swapped));
    }
}
