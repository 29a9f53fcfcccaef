namespace Movra.App;

/// <summary>The buy button, which says when a product still to come opens, and the way to the closet.</summary>
public sealed class ShopFooter : Component
{
    public const string BuyText = "购买";

    public required Button Buy { get; init; }

    /// <summary>The buy button's own caption, which names the level instead while the product is still to come.</summary>
    public required Label LevelText { get; init; }

    public void EnableBuy()
    {
        Buy.Interactable = true;
        LevelText.Text = BuyText;
    }

    public void DisableBuy(int itemID, ShopParser? parser)
    {
        Buy.Interactable = false;
        bool preview = itemID > 0 && parser is not null && parser.IsShowToolProducts(itemID);
        LevelText.Text = preview ? $"达到{parser!.ReturnLevel(itemID)}级后开启" : BuyText;
    }

    public static void OnCloset() => SceneSystem.Instance.Load(SceneName.Closet);

    protected override void OnCreate() => DisableBuy(-1, null);
}
