namespace Movra.App;

/// <summary>The drawer at the left edge: its buttons, and the badges that say where something new waits.</summary>
public sealed partial class Menu : Component
{
    const string OpenRechargePanel = nameof(OpenRechargePanel);

    public required MenuButtonItem ShopButton { get; init; }
    public required MenuButtonItem AlbumButton { get; init; }
    public required MenuButtonItem SevenLoginButton { get; init; }
    public required MenuButtonItem SignInButton { get; init; }
    public required MenuButtonItem CameraBGButton { get; init; }
    public required Node NewBadge { get; init; }
    public required Node EnhancementsButton { get; init; }

    /// <summary>A way into the diet behind a level that no one reaches; the clock's button is the one in use.</summary>
    public required DietButtonController DietButton { get; init; }

    public static void OnRecharge() => GlobalDispatcher.GetInstance().DispatchEvent(OpenRechargePanel);

    public static void OnEnhancements() =>
        TutorialSystem.Instance.PlayTutorialExAgain(TutorialInfo.Ex.TutoEx.Enhancements1);

    /// <summary>A level-up reloads Zoh, and the new level may have opened something in the shop.</summary>
    public void OnEvolution() => LoadSystem.Instance.AddLoadEndCallBack(UpdateUI);

    public void UpdateUI()
    {
        var save = SaveSystem.Instance.SaveData;
        var products = Tables.Load<ProductInfo>(ProductInfo.Path).TableSheet.Param;
        bool[] news =
        [
            Mark(ShopButton, MenuNews.IsNewShop(save, products, IAPSystem.Instance.IsInitialized)),
            Mark(AlbumButton, MenuNews.IsNewAlbum(save)),
            Mark(SevenLoginButton, MenuNews.IsSevenLogin(save)),
            Mark(SignInButton, MenuNews.IsSignIn(save)),
        ];
        NewBadge.Active = news.Contains(true);
        EnhancementsButton.Active = !DietButtonController.HasDiet()
            && save.CharacterData.NowRelationLevel >= DietButtonController.UnlockLevel;
    }

    protected override void OnCreate() => UpdateUI();

    static bool Mark(MenuButtonItem button, bool isNew)
    {
        button.OnChange(isNew ? MenuButtonItem.Type.New : MenuButtonItem.Type.Normal);
        return isNew;
    }
}
