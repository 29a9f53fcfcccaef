using static Movra.App.TutorialInfo.Ex;

namespace Movra.App;

/// <summary>
/// The shop: products by tab, tried on Zoh before they are bought for coins or tickets; the closet level rises here.
/// </summary>
public sealed partial class ShopScene : SceneBase
{
    public const ProductInfo.Types.Category StartType = ProductInfo.Types.Category.Clothes;
    const string RequestStoreInfo = nameof(RequestStoreInfo);
    const int DietTipLevel = 999;

    public ShopParser Parser { get; } = new();

    public required ShopSelector Selector { get; init; }
    public required ShopSubSelector SubSelector { get; init; }
    public required ShopCharacter Character { get; init; }
    public required ShopClosetLevel ClosetLevel { get; init; }
    public required ClosetLevelDetail LevelDetail { get; init; }
    public required ClosetDescription Description { get; init; }
    public required ShopLevelUpDialog LevelUpDialog { get; init; }
    public required ShopPurchash Purchash { get; init; }
    public required ShopHeader Header { get; init; }

    public override void OnLoad(int slotNo)
    {
        base.OnLoad(slotNo);
        Parser.Load();
        Character.OnLoad();
        if (!IAPSystem.Instance.IsInitialized)
        {
            LoadSystem.Instance.AddLoadJob(new IAPInitlizer());
        }
    }

    public override void OnLoadEnd()
    {
        base.OnLoadEnd();
        Purchash.Init(Parser);
        Character.Init(Parser);
        Description.Init(true);
        ClosetLevel.Init(Parser);
        LevelDetail.Init(Parser);
        Selector.Init(Parser, StartType);
        SubSelector.Init(Parser, StartType);
        LevelUpDialog.Init(Parser);
        ClosetLevel.CheckUpdate();
        TutorialSystem.Instance.PlayTutorialEx(TutoEx.Shop);
        if (SaveSystem.Instance.SaveData.CharacterData.NowRelationLevel >= DietTipLevel)
        {
            TutorialSystem.Instance.PlayTutorialEx(TutoEx.ShopDiet);
        }
        AddDebugPage();
    }

    /// <summary>The buy button.</summary>
    public void Purchase()
    {
        if (SubSelector.NowProduct is { } product)
        {
            Purchash.Purchase(product);
        }
    }

    /// <summary>
    /// After a purchase: the states and collections first, so that the level panels count what was just bought.
    /// The level itself rises only when the shop opens, or after a level-up dialog, so that no dialog covers Zoh's
    /// thanks.
    /// </summary>
    public void OnPurchase()
    {
        Header.UpdateInfo();
        Parser.Reset();
        LevelDetail.UpdateUI();
        ClosetLevel.UpdateUI();
    }

    /// <summary>The list is made again for its tab, so that each cell selects the product that it shows.</summary>
    public void OnPurchaseAfter()
    {
        SubSelector.OnChange(SubSelector.NowType);
        Selector.Refresh();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info("商店：请求商店信息");
        GlobalDispatcher.GetInstance().DispatchEvent(RequestStoreInfo);
    }

    // A skin that was only tried on goes with the shop.
    protected override void OnDestroy()
    {
        RemoveDebugPage();
        if (SaveSystem.InstanceOrNull is { } save && save.SaveData.UserData.SkinId != SkinSystem.Instance.NowId)
        {
            LoadSystem.Instance.AddLoadJob(new LoadFuncData(() => SkinSystem.Instance.ChangeSkin(save.SaveData.UserData.SkinId)));
        }
    }
}
