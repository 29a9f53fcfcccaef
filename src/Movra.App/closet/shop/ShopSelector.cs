/*
 * Keeps one tab for each category, with the tab's number equal to the category's number, and asks
 * ShopParser for the products behind it. Init has to come first, since titles and colours both
 * need the parser. Refresh sets titles and colours again after the product states change, while
 * OnChildSelect only renews the colours.
 */
using static Movra.App.ProductInfo.Types;

namespace Movra.App;

/// <summary>The shop's tabs, one a category; a tab with something not yet looked at is coloured as new.</summary>
public sealed class ShopSelector : TabSelector
{
    const string HiddenVoice = "????";
    const int VoiceLevel = 10;

    ShopParser parser = null!;

    public void Init(ShopParser parser, Category startType)
    {
        this.parser = parser;
        Init((int)startType, parser.ProductInfo.TypesSheet.Param.Length - 1);
    }

    /// <summary>
    /// Something is new while it was never selected and is neither owned nor already unlocked, so
    /// listed previews count too. A tab without a list is not new.
    /// </summary>
    public bool IsNewProduct(int tab) => parser.GetProducts((Category)tab) is { } list && list.Any(product =>
        !SaveSystem.Instance.SaveData.ItemData.ProductSelected.Contains(product.id)
        && !parser.IsHasProducts(product.id) && !parser.IsAlreadyProducts(product.id));

    /// <summary>After a selection: the new colours may have gone.</summary>
    public void OnChildSelect() => UpdateItemUI();

    /// <summary>The product states have changed, and the voice tab may have a name now.</summary>
    public void Refresh()
    {
        foreach (var item in Items.OfType<ShopSelectorItem>())
        {
            item.Init(item.No, TitleOf(item.No), OnSelect);
        }
        UpdateItemUI();
    }

    protected override TabSelectorItem? CreateItem(int idx)
    {
        var item = ItemParent.AddChild(TabLayout.Item(parts => new ShopSelectorItem { Parts = parts, Selector = this }));
        item.Init(idx, TitleOf(idx), OnSelect);
        // The function tab is created but hidden, which keeps the numbers of the tabs in step with
        // the categories.
        item.Node.Active = idx != (int)Category.Func;
        return item;
    }

    /// <summary>
    /// The voice tab keeps its hidden title only while its list is empty and the relation level is
    /// at most 10; from level 11 the name shows even without products.
    /// </summary>
    string TitleOf(int idx) =>
        idx == (int)Category.Voice && parser.GetProductCount(Category.Voice) == 0
        && SaveSystem.Instance.SaveData.CharacterData.RelationLevel <= VoiceLevel
            ? HiddenVoice
            : parser.ProductInfo.TypesSheet.Param[idx].name;
}

/// <summary>
/// New takes precedence over the selected and unselected text colours, so on a new tab just
/// SelectUi tells whether it is selected.
/// </summary>
public sealed class ShopSelectorItem : TabSelectorItem
{
    public required ShopSelector Selector { get; init; }

    public override void CheckUIEnable()
    {
        SelectUi.Active = true;
        TextSkinColor.Change(Selector.IsNewProduct(No) ? SkinInfo.Types.Color.New_main : SkinInfo.Types.Color.Yes_main);
    }

    public override void CheckUIDisable()
    {
        SelectUi.Active = false;
        TextSkinColor.Change(Selector.IsNewProduct(No) ? SkinInfo.Types.Color.New_main : SkinInfo.Types.Color.No_main);
    }
}
