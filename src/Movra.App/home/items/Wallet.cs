using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>Shows the coins and tickets that the user owns.</summary>
public sealed class Wallet : Component
{
    int shownCoins = -1;
    int shownTickets = -1;

    public required Label Coin { get; init; }
    public required Label Ticket { get; init; }

    /// <summary>Keeps up with every gain by itself, rather than showing what there was at the last refresh.</summary>
    public bool Follows { get; init; }

    public void Refresh()
    {
        var items = SaveSystem.Instance.SaveData.ItemData;
        Show(Coin, items.GetItemCount(ID.Coin), ref shownCoins);
        Show(Ticket, items.GetItemCount(ID.Ticket), ref shownTickets);
    }

    protected override void OnCreate() => Refresh();

    protected override void OnUpdate()
    {
        if (Follows)
        {
            Refresh();
        }
    }

    static void Show(Label label, int count, ref int shown)
    {
        if (count != shown)
        {
            shown = count;
            label.Text = $"{count}";
        }
    }
}
