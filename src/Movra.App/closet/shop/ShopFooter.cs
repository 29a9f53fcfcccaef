namespace Movra.App;

/// <summary>The buy button, which says when a product still to come opens, and the way to the closet.</summary>
public sealed class ShopFooter : Component
{
    public required Button Buy { get; init; }
    public required Label LevelText { get; init; }

    public void EnableBuy()
    {
        Buy.Interactable = true;
        LevelText.Node.Active = false;
    }

    public void DisableBuy(int itemID, ShopParser? parser)
    {
        Buy.Interactable = false;
        bool preview = itemID > 0 && parser is not null && parser.IsShowToolProducts(itemID);
        LevelText.Node.Active = preview;
        if (preview)
        {
            LevelText.Text = $"达到{parser!.ReturnLevel(itemID)}级后开启";
        }
    }

    public static void OnCloset() => SceneSystem.Instance.Load(SceneName.Closet);

    protected override void OnCreate() => DisableBuy(-1, null);
}
