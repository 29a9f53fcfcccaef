using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>The coins and tickets that the user has, in the closet and the shop.</summary>
public class ClosetHeader : Component
{
    public required Label CoinText { get; init; }
    public required Label TicketText { get; init; }

    public void UpdateInfo()
    {
        var items = SaveSystem.Instance.SaveData.ItemData;
        CoinText.Text = $"{items.GetItemCount(ID.Coin)}";
        TicketText.Text = $"{items.GetItemCount(ID.Ticket)}";
    }

    protected override void OnCreate() => UpdateInfo();
}
