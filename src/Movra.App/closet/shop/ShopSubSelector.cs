/*
 * Lists the products of one tab and tries the selected one on. OnSelect passes a changed choice to
 * UpdateSelect, which queues the clothes on the character, remembers the skin and sets the buy
 * button. UpdateInfo then brings cells, skin, description and prices in line with NowProduct and
 * raises Selected; it runs when the character has finished loading, or at once if there was
 * nothing to load. Init must come first, as it supplies the parser and that callback.
 */
using static Movra.App.ProductInfo;
using static Movra.App.ProductInfo.Item;

namespace Movra.App;

/// <summary>
/// The products of the shop's current tab. Selecting one puts its clothes on Zoh, its skin on the screen and its
/// description and prices in view.
/// </summary>
public sealed class ShopSubSelector : Component
{
    public const string NoSelectTitle = "未选择";
    public const string NoSelectDescript = "请选择喜欢的商品";

    readonly List<ShopSubSelectorItem> items = [];
    /// <summary>
    /// The skin to try on, or -1 when the selection holds none and the user's saved skin applies.
    /// </summary>
    int nowSkinId = -1;
    bool isShowBonus = true;
    ShopParser parser = null!;

    public required Func<ShopSubSelectorItem> Template { get; init; }
    public required ScrollView Scroll { get; init; }
    public required ShopCharacter Character { get; init; }
    public required ClosetDescription Description { get; init; }
    public required ShopFooter Footer { get; init; }
    public required ShopProductInfo Prices { get; init; }

    /// <summary>Raised after each change of selection.</summary>
    public event Action? Selected;

    public Types.Category NowType { get; private set; }

    public Table.TableParam? NowProduct { get; private set; }

    public void Init(ShopParser parser, Types.Category startType)
    {
        this.parser = parser;
        // Set before OnChange, which may already start a load that ends in this callback.
        Character.LoadEndCallback = UpdateInfo;
        OnChange(startType);
    }

    public void OnChange(int type) => OnChange((Types.Category)type);

    public void OnChange(Types.Category type)
    {
        NowType = type;
        // Clears the selection before the cells are filled with the products of the new tab.
        UpdateSelect(-1);
        ChangeItem();
        // Needed although UpdateSelect may have done it already: at that point the cells still
        // held the products of the previous tab.
        UpdateInfo();
        Scroll.ScrollToStart();
    }

    /// <summary>After a purchase or a level-up: the list is made again, with nothing selected.</summary>
    public void PurcashUpdate() => OnChange(NowType);

    /// <summary>
    /// Reuses the cells and adds only what is lacking. With five cells and three products, the
    /// first three are set up again and the other two disabled.
    /// </summary>
    public void ChangeItem()
    {
        var list = parser.GetProducts(NowType) ?? [];
        while (items.Count < list.Count)
        {
            var item = Scroll.Content.AddChild(Template());
            // OnSwitcher reaches only the cells that exist when it is called, so a new one is
            // given the present setting here.
            item.OnChangeBonusUI(isShowBonus);
            items.Add(item);
        }
        foreach (var (i, item) in items.Index())
        {
            if (i < list.Count)
            {
                item.Init(i, list[i], OnSelect, parser);
                item.Enable();
            }
            else
            {
                item.Disable();
            }
        }
    }

    public void OnSelect(int no)
    {
        // A negative number or one past the end of the list gives null, which clears the
        // selection. Choosing the product already selected plays no sound and loads nothing.
        var product = no >= 0 ? parser.GetProducts(NowType)?.ElementAtOrDefault(no) : null;
        if (product != NowProduct)
        {
            SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
            UpdateSelect(no);
        }
    }

    public void UpdateSelect(int no)
    {
        // While the character is busy the request is dropped, not queued, and NowProduct stays as
        // it was.
        if (Character.state != ShopCharacter.State.None)
        {
            return;
        }
        // Reset before the contents are read, so that the skin of the previous product is not
        // carried over.
        nowSkinId = -1;
        var product = no >= 0 ? parser.GetProducts(NowType)?.ElementAtOrDefault(no) : null;
        if (product is null)
        {
            NowProduct = null;
            Footer.DisableBuy(-1, null);
        }
        else
        {
            foreach (var (type, id) in product.containsType.Zip(product.containsId))
            {
                if (type == Contains.Clothes)
                {
                    Character.AddLoad(parser.GetCloth(id), force: true);
                }
                else if (type == Contains.Skin && nowSkinId < 0)
                {
                    nowSkinId = id;
                }
            }
            NowProduct = product;
            if (parser.IsBuyProducts(product.id))
            {
                Footer.EnableBuy();
            }
            else
            {
                Footer.DisableBuy(product.id, parser);
            }
        }
        Character.AddReset();
        // When Execute returns false, the display is updated here; otherwise that is left to the
        // callback set in Init.
        if (!Character.Execute())
        {
            UpdateInfo();
        }
    }

    public void UpdateInfo()
    {
        UpdateItem();
        UpdateSkin();
        if (NowProduct is not { } product)
        {
            Description.Set(NoSelectTitle, NoSelectDescript, -1);
        }
        else if (product is { description: "", containsType: [var type], containsId: [int id] })
        {
            var (text, reaction) = type switch
            {
                Contains.Function => (parser.GetFunction(id).description, parser.GetFunction(id).reactionId),
                Contains.Skin => (parser.GetSkin(id).description, parser.GetSkin(id).reactionId),
                Contains.Clothes => (parser.GetCloth(id).description, parser.GetCloth(id).reactionId),
                _ => ("", -1),
            };
            Description.Set(product.name, text, reaction);
        }
        else
        {
            Description.Set(product.name, product.description, product.reactionId);
        }
        Selected?.Invoke();
    }

    public void OnSwitcher()
    {
        isShowBonus = !isShowBonus;
        items.ForEach(item => item.OnChangeBonusUI(isShowBonus));
    }

    void UpdateItem()
    {
        ShopSubSelectorItem? selected = null;
        foreach (var item in items.Where(item => item.Node.Active))
        {
            if (item.Product == NowProduct)
            {
                item.CheckUIEnable();
                selected = item;
            }
            else
            {
                item.CheckUIDisable();
            }
        }
        // Prices come from the matching active cell, not from NowProduct directly, so without such
        // a cell they are cleared.
        if (selected is null)
        {
            Prices.Set(0, 0, "");
        }
        else
        {
            Prices.Set(selected.Product.coin, selected.Product.ticket, selected.Product.storeId);
        }
    }

    void UpdateSkin()
    {
        // Falling back to the saved skin undoes a try-on as soon as a product without a skin, or
        // nothing, is selected. The comparison skips the change when that skin is already on.
        int wanted = nowSkinId >= 0 ? nowSkinId : SaveSystem.Instance.SaveData.UserData.SkinId;
        if (wanted != SkinSystem.Instance.NowId)
        {
            SkinSystem.Instance.ChangeSkin(wanted);
        }
    }
}
