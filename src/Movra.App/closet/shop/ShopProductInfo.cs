namespace Movra.App;

/// <summary>The selected product's prices; "-" where it is not sold so.</summary>
public sealed class ShopProductInfo : Component
{
    public const string DesableText = "-";

    public required Label CoinText { get; init; }
    public required Label TicketText { get; init; }
    public required Label MoneyText { get; init; }

    public void Set(int coin, int ticket, string storeId)
    {
        Show(CoinText, coin);
        Show(TicketText, ticket);
        var store = IAPSystem.Instance;
        string price = store.IsInitialized ? store.GetPriceString(storeId) : "";
        MoneyText.Text = price != "" ? price : DesableText;
        MoneyText.Tone = price != "" ? Tone.Ink : Tone.Secondary;
    }

    protected override void OnCreate() => Set(0, 0, "");

    static void Show(Label text, int price)
    {
        text.Text = price > 0 ? $"{price}" : DesableText;
        text.Tone = price > 0 ? Tone.Ink : Tone.Secondary;
    }
}
