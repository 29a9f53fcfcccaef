/*
 * Shows the coin, ticket and money price of one product. Set turns each way to pay into a text,
 * empty where the price is not above zero or the store is not initialised, and Show turns an empty
 * text into the dash with the disabled colour.
 */
using Color = Movra.App.SkinInfo.Types.Color;

namespace Movra.App;

/// <summary>The selected product's prices; "-" where it is not sold so.</summary>
public sealed class ShopProductInfo : Component
{
    public const string DesableText = "-";
    public const Color EnableColor = Color.Text_main;
    public const Color DisableColor = Color.Deactive_main;

    public required Label CoinText { get; init; }
    public required Label TicketText { get; init; }
    public required Label MoneyText { get; init; }

    /// <summary>The skin's colours of the three texts, by tag.</summary>
    public required SkinColor CoinColor { get; init; }
    public required SkinColor TicketColor { get; init; }
    public required SkinColor MoneyColor { get; init; }

    public void Set(int coin, int ticket, string storeId)
    {
        Show(CoinText, CoinColor, coin > 0 ? $"{coin}" : "");
        Show(TicketText, TicketColor, ticket > 0 ? $"{ticket}" : "");
        var store = IAPSystem.Instance;
        // The store is asked for a price only once it is initialised; until then money counts as a
        // way the product is not sold.
        Show(MoneyText, MoneyColor, store.IsInitialized ? store.GetPriceString(storeId) : "");
    }

    protected override void OnCreate() => Set(0, 0, "");

    static void Show(Label text, SkinColor color, string price)
    {
        text.Text = price != "" ? price : DesableText;
        color.Change(price != "" ? EnableColor : DisableColor);
    }
}
