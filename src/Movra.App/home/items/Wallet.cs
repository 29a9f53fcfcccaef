using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>Shows the coins and tickets that the user owns.</summary>
public sealed class Wallet : Component
{
    public required Label Coin { get; init; }
    public required Label Ticket { get; init; }

    public void Refresh()
    {
        var items = SaveSystem.Instance.SaveData.ItemData;
        Coin.Text = $"{items.GetItemCount(ID.Coin)}";
        Ticket.Text = $"{items.GetItemCount(ID.Ticket)}";
    }
}
