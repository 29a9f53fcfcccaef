/*
 * Pairs an item with an amount, readable as properties or through getters.
 */
using static Movra.App.ItemInfo.Item;

namespace Movra.App;

public sealed record RewardInfo(ID id, int count)
{
    public ID GetID => id;

    public int GetCount => count;
}
