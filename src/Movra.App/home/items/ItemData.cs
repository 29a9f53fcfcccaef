using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>How many of each item the user owns. Whoever pays or charges asks for the save.</summary>
public sealed class ItemData : ISerializationSteps
{
    public const int FirstFavoriteCount = 3;

    readonly OrderedDictionary<ID, int> itemCount = [];

    [Saved] ID[] typesSerialize = [];
    [Saved] int[] countSerialize = [];

    /// <summary>The shop products that the user has looked at, which are no longer new.</summary>
    [Saved("productSelectedSerial")] public HashSet<int> ProductSelected { get; } = [];

    public void Initialize() => itemCount[ID.FavoriteEx] = Math.Max(GetItemCount(ID.FavoriteEx), FirstFavoriteCount);

    public int GetItemCount(ID id) => itemCount.GetValueOrDefault(id);

    /// <summary>Whether adding the signed <paramref name="count"/> keeps the item between 0 and its cap.</summary>
    public bool IsAddItem(ID id, int count) => Clamped(id, count) == (long)GetItemCount(id) + count;

    public void AddItem(ID id, int count)
    {
        itemCount[id] = Clamped(id, count);
        CountForStatistics(id, count);
    }

    public void OnBeforeSerialize()
    {
        typesSerialize = [.. itemCount.Keys];
        countSerialize = [.. itemCount.Values];
    }

    public void OnAfterDeserialize()
    {
        itemCount.Clear();
        foreach (var (id, count) in typesSerialize.Zip(countSerialize))
        {
            itemCount.TryAdd(id, count);
        }
        Initialize();
    }

    int Clamped(ID id, int count) =>
        (int)Math.Clamp((long)GetItemCount(id) + count, 0, DataBase.Instance.ItemDataBase.GetItemMax(id));

    // The statistics take the amount asked for, whatever the cap let through.
    static void CountForStatistics(ID id, int count)
    {
        var info = SaveSystem.Instance.InfoData;
        uint gained = (uint)Math.Max(count, 0);
        uint spent = (uint)-Math.Min(count, 0);
        if (id == ID.Coin)
        {
            info.GetMemory += gained;
            info.ConsumeMemory += spent;
        }
        else if (id == ID.Ticket)
        {
            info.GetTicket += gained;
            info.ConsumeTicket += spent;
        }
    }
}
