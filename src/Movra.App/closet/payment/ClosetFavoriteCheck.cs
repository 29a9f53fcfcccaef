using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>Sells one more outfit slot, at the price that the number of slots already owned sets.</summary>
public sealed class ClosetFavoriteCheck : ClosetPayPanel
{
    ClosetParser parser = null!;

    public static int Count => SaveSystem.Instance.SaveData.ItemData.GetItemCount(ID.FavoriteEx);

    public static int Max => DataBase.Instance.ItemDataBase.GetItemMax(ID.FavoriteEx);

    public void Initialize(ClosetParser parser) => this.parser = parser;

    public void Show(Action<int> cb)
    {
        if (Count >= Max || Count >= parser.FavoriteValue.Count)
        {
            return;
        }
        var price = parser.FavoriteValue[Count];
        Open(price.memory, price.ticket, cb);
    }

    protected override void OnPaid() => SaveSystem.Instance.SaveData.ItemData.AddItem(ID.FavoriteEx, 1);
}
