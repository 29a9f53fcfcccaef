using static Movra.App.ProductInfo.Item;

namespace Movra.App;

/// <summary>One product of the shop's list: its icon, whether it is owned or still to come, and its bonuses.</summary>
public sealed class ShopSubSelectorItem : Component
{
    public const float EnableAlpha = 1;
    public const float DisableAlpha = 0.5f;

    Action<int>? selectCallBack;
    ShopParser parser = null!;

    public required Image Icon { get; init; }
    public required Node ColorChangeMark { get; init; }
    public required Node OwnedMarker { get; init; }
    public required Node GreyedMarker { get; init; }
    /// <summary>Its border takes the skin's colour for selected, or for new.</summary>
    public required Box Frame { get; init; }
    public required Node BonusBox { get; init; }
    public required Label[] BonusTexts { get; init; }

    public int No { get; private set; }

    public ProductInfo.Table.TableParam Product { get; private set; } = null!;

    static HashSet<int> Seen => SaveSystem.Instance.SaveData.ItemData.ProductSelected;

    public void Init(int no, ProductInfo.Table.TableParam product, Action<int> selectCallBack, ShopParser parser)
    {
        (No, Product, this.selectCallBack, this.parser) = (no, product, selectCallBack, parser);
        Icon.Sprite = ItemIcons.Load(IconOf(product, parser));
        ColorChangeMark.Active = parser.CheckColorChange(product);
        Icon.Opacity = parser.IsBuyProducts(product.id) ? EnableAlpha : DisableAlpha;
        OwnedMarker.Active = parser.IsHasProducts(product.id);
        GreyedMarker.Active = parser.IsShowToolProducts(product.id);
        var seenSlots = new HashSet<ClothesInfo.InnerTypes.InnerType>();
        var clothes = product.containsType.Zip(product.containsId)
            .Where(c => c.First == Contains.Clothes).Select(c => parser.GetCloth(c.Second))
            .Where(cloth => seenSlots.Add(cloth.innerType)).ToList();
        ClosetSubSelectorItem.SetBonus(BonusTexts[0], clothes.Sum(c => c.coinBonus));
        ClosetSubSelectorItem.SetBonus(BonusTexts[1], clothes.Sum(c => c.syncBonus));
        ClosetSubSelectorItem.SetBonus(BonusTexts[2], clothes.Sum(c => c.expBonus));
    }

    public static string IconOf(ProductInfo.Table.TableParam product, ShopParser parser)
    {
        if (product is not { icon: "", containsType: [var type], containsId: [int id] })
        {
            return product.icon;
        }
        return type switch
        {
            Contains.Function => parser.GetFunction(id).icon,
            Contains.Skin => parser.GetSkin(id).icon,
            Contains.Clothes => parser.GetCloth(id).icon,
            _ => "",
        };
    }

    public void OnSelect() => selectCallBack?.Invoke(No);

    /// <summary>Selected: it has been looked at, for good.</summary>
    public void CheckUIEnable()
    {
        Paint(SkinInfo.Types.Color.Yes_main);
        if (Seen.Add(Product.id))
        {
            SaveSystem.Instance.Save();
        }
        Frame.Node.Active = true;
    }

    /// <summary>
    /// Not selected: the frame shows only as the mark of something new, by the same test as the tab's: not looked at,
    /// and neither owned nor unlocked already. A preview is new too, until it has been looked at.
    /// </summary>
    public void CheckUIDisable()
    {
        Paint(SkinInfo.Types.Color.New_main);
        Frame.Node.Active = !Seen.Contains(Product.id) && !parser.IsHasProducts(Product.id)
            && !parser.IsAlreadyProducts(Product.id);
    }

    void Paint(SkinInfo.Types.Color tag) =>
        Frame.BorderTone = SkinSystem.Instance.SkinData.ColorData.GetValueOrDefault(tag, Tone.Action);

    public void OnChangeBonusUI(bool enable) => BonusBox.Active = enable;

    public void Enable() => Node.Active = true;

    public void Disable() => Node.Active = false;
}
