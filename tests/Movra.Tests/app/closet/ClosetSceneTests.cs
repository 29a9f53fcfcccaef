/*
 * Drives the closet and the shop by calling the handlers that buttons would call, and checks the
 * save, the cells and the screen. The constructor starts the application on the option scene and
 * marks the tips as seen, so a test can first prepare the save and then enter its scene with Open.
 * Find fetches the components of that scene, and Run gives loading, dialogs and animations their
 * time. Save and Items look the data up afresh on each use.
 */
using Movra.App;
using static Movra.App.ItemInfo.Item;

namespace Movra.Tests;

/// <summary>The closet and the shop in the running application, their tips seen.</summary>
public sealed class ClosetSceneTests : WorldTest
{
    /// <summary>
    /// The start comes first because the tips and the save are reached through instances of the
    /// running application. A test about the first run sets TutorialState back itself before it
    /// calls Open.
    /// </summary>
    public ClosetSceneTests()
    {
        MovraApp.Start(SceneName.Option);
        Run(2);
        foreach (var tip in new[] { TutorialInfo.Ex.TutoEx.Closet, TutorialInfo.Ex.TutoEx.ColorChange,
                     TutorialInfo.Ex.TutoEx.Favorite, TutorialInfo.Ex.TutoEx.Shop })
        {
            TutorialSystem.Instance.PlayedTutorialEx(tip);
        }
        Save.TutorialState = (int)TutorialSystem.TutoState.End;
    }

    static SaveData Save => SaveSystem.Instance.SaveData;

    static ItemData Items => Save.ItemData;

    [Fact]
    public void Deciding_while_an_outfit_is_still_on_its_way_keeps_the_saved_clothes()
    {
        Open(SceneName.Closet);
        var scene = Find<ClosetScene>();
        // No time passes between this request and the first OnSave, so 12020 is not yet worn and
        // 12000 must stay in the save.
        scene.Character.ChangeClothes([11000, 12020, 13000]);

        scene.OnSave();
        Assert.Equal([11000, 12000, 13000], Save.CharacterData.ClothesIds);

        Run(1);
        Assert.False(scene.Character.IsLoading);
        scene.OnSave();
        // Sorted, because the sequence of the saved ids is not part of what is checked.
        Assert.Equal([11000, 12020, 13000], Save.CharacterData.ClothesIds.Order());
    }

    [Fact]
    public void A_second_press_of_a_pay_button_charges_nothing()
    {
        Items.AddItem(ID.Coin, 5000);
        Open(SceneName.Closet);
        var check = Find<ClosetFavoriteCheck>();
        int answers = 0;
        check.Show(_ => answers++);

        // The first press takes 1000 of the 5000 coins and answers once. The second press, and the
        // one on the ticket button, come before any time has passed and must do nothing.
        check.OnUseMemory();
        check.OnUseMemory();
        check.OnUseTicket();

        Assert.Equal((1, 4000, 4), (answers, Items.GetItemCount(ID.Coin), Items.GetItemCount(ID.FavoriteEx)));
    }

    [Fact]
    public void A_second_press_in_the_purchase_dialog_buys_once()
    {
        Items.AddItem(ID.Coin, 5000);
        Open(SceneName.Shop);
        var product = Array.Find(Tables.Load<ProductInfo>(ProductInfo.Path).TableSheet.Param, row => row.id == 1401)!;
        var purchase = Find<ShopPurchash>();
        purchase.Purchase(product);

        purchase.OnConsumeCoin();
        purchase.OnConsumeCoin();
        // Paying by ticket after paying by coin is also a second press, so the coins may fall by
        // one price only.
        purchase.OnConsumeTicket();

        Assert.Equal(5000 - product.coin, Items.GetItemCount(ID.Coin));
        Assert.True(Save.ProductData.HasProduct(1401));
    }

    [Fact]
    public void A_price_shows_in_the_skins_text_colour_and_a_missing_one_as_a_disabled_dash()
    {
        Open(SceneName.Shop);
        var prices = Find<ShopProductInfo>();

        // A price of 0 and an empty money text both stand for no price, and each gives the dash.
        prices.Set(1500, 0, "");

        Assert.Equal(("1500", Tone.Ink), (prices.CoinText.Text, prices.CoinText.Tone));
        Assert.Equal(("-", Tone.Disabled), (prices.TicketText.Text, prices.TicketText.Tone));
        Assert.Equal(("-", Tone.Disabled), (prices.MoneyText.Text, prices.MoneyText.Tone));
    }

    [Fact]
    public void After_a_purchase_the_level_detail_counts_what_was_bought()
    {
        Items.AddItem(ID.Coin, 5000);
        Open(SceneName.Shop);
        var scene = Find<ShopScene>();
        int before = scene.Parser.GetItemsCount();
        var product = Array.Find(scene.Parser.ProductInfo.TableSheet.Param, row => row.id == 1401)!;
        // The product is put into the save directly, and OnPurchase is then called as after a real
        // purchase. The count rises by one, so it has to be read before this line.
        Save.ProductData.AddProduct(product.id);

        scene.OnPurchase();

        Assert.Equal($"{before + 1}", scene.LevelDetail.CountText.Text);
    }

    [Fact]
    public void After_a_chain_of_level_ups_each_cell_selects_the_product_it_shows()
    {
        // The third level's reward is the forest cardigan, sold in the tab the shop opens on: once it is granted,
        // its product is no longer for sale and moves down the list.
        Save.CharacterData.RelationLevel = 3;
        var closet = Tables.Load<ClosetInfo>(ClosetInfo.Path).TableSheet.Param;
        // Changes the loaded table in memory, so that the reward of level 3 is a cloth on sale in
        // the opening tab.
        closet.Single(row => row.level == 3).getId[0] = 11002;
        // Unlocking everything except the type Clothes raises the closet count far enough for
        // several level-ups in a row when the shop opens.
        foreach (var cloth in Tables.Load<ClothesInfo>(ClothesInfo.Path).TableSheet.Param
                     .Where(row => row.type != ClothesInfo.Types.Type.Clothes))
        {
            Save.ProductData.AddItemUnlockKey(ProductInfo.Item.Contains.Clothes, cloth.id);
        }
        Open(SceneName.Shop);
        var scene = Find<ShopScene>();
        // Each closed dialog gets half a second for the next one to appear. The limit of 20 keeps
        // a chain that does not end from hanging the test.
        for (int closed = 0; scene.LevelUpDialog.IsShowing && closed < 20; closed++)
        {
            scene.LevelUpDialog.Hide();
            Run(0.5f);
        }

        var list = scene.Parser.GetProducts(scene.SubSelector.NowType)!;
        var shown = Scenes.FindAll<ShopSubSelectorItem>().Where(cell => cell.Node.ActiveInHierarchy).ToList();
        // Shows that the chain went past level 2, without which the list would not have changed
        // and the comparison would prove little.
        Assert.True(Save.UserData.ClosetLevel > 2);
        Assert.Equal(list.Count, shown.Count);
        // No is the position of a cell in the list, so a cell left over from before the rewards
        // would hold a different product here.
        Assert.All(shown, cell => Assert.Same(list[cell.No], cell.Product));
    }

    [Fact]
    public void A_picture_that_cannot_be_written_leaves_the_old_one()
    {
        Open(SceneName.Closet);
        var icons = Find<ClosetFavoIconManager>();
        Assert.True(icons.Save("0", null));
        string file = Path.Combine(ClosetFavoIconManager.FolderPath, "0");
        byte[] old = File.ReadAllBytes(file);
        Sprite? cached = null;
        // Loading before the failed write keeps hold of the current picture, so the test can tell
        // that the very same sprite is handed out afterwards.
        icons.Load("0", picture => cached = picture);
        Sprite? handed = null;

        // A folder where the write puts the new content first makes the write fail.
        Directory.CreateDirectory(Path.Combine(ClosetFavoIconManager.FolderPath, ".0.new"));
        bool written = icons.Save("0", picture => handed = picture);

        Assert.False(written);
        Assert.Equal(old, File.ReadAllBytes(file));
        Assert.NotNull(cached);
        Assert.Same(cached, handed);
    }

    /// <summary>
    /// The full-width １ is a digit in Unicode but is refused, as are signs, separators and the
    /// empty or missing name.
    /// </summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("12", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("../0", false)]
    [InlineData("0/../../SaveData0", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("１", false)]
    [InlineData("1e3", false)]
    public void Only_decimal_digits_name_an_outfit_picture(string? fileName, bool accepted) =>
        Assert.Equal(accepted, ClosetFavoIconManager.IsIconName(fileName));

    [Fact]
    public void An_outfit_named_outside_its_folder_shows_the_empty_picture()
    {
        string outside = Path.Combine(SaveSystem.Instance.AccountPath, "secret");
        Open(SceneName.Closet);
        var icons = Find<ClosetFavoIconManager>();
        // The file is written before the load, so that a name leading out of the folder has
        // something to point at; the callback must still get the default icon.
        SafeFile.Replace(outside, [1, 2, 3]);
        Sprite? handed = null;

        icons.Load("../secret", picture => handed = picture);

        Assert.Same(icons.DefaultIcon, handed);
    }

    [Fact]
    public void An_outfit_picture_is_178_by_224()
    {
        Open(SceneName.Closet);
        // The caller owns the picture that Take returns and disposes of it.
        using var picture = Find<ClosetFavoIconManager>().Take();

        Assert.Equal(new Vector2(178, 224), picture.Size);
    }

    [Fact]
    public void A_late_picture_does_not_land_in_a_cell_that_now_shows_another_slot()
    {
        Open(SceneName.Closet);
        Assert.True(Find<ClosetFavoIconManager>().Save("1", null));

        // In a new visit nothing is cached, and the picture is read only when a cell asks for it.
        Open(SceneName.Closet);
        Find<ClosetFavoritePage>().Controller.AddPage(1, PageAnimator.FadeType.Immidiate);
        Run(2);
        // Slot 1 names the picture "1" saved above, so showing this slot makes the cell ask for
        // that file.
        Save.CharacterData.SetFavorite(1, new([11000, 12000, 13000], [255, 255, 255], 20000, "1"));
        var cell = Scenes.FindAll<ClosetScrollItem>().First();
        var manager = Find<ClosetFavoIconManager>();
        var parser = Find<ClosetScene>().Parser;

        cell.Change(parser, manager, 1, selected: false);
        // The cell moves on to slot 0 before the picture of slot 1 has arrived. When it does
        // arrive during the half second below, the cell must ignore it and keep the default icon.
        cell.Change(parser, manager, 0, selected: false);
        Run(0.5f);

        Assert.Same(manager.DefaultIcon, cell.IconImage.Sprite);
    }

    [Theory]
    [InlineData(SceneName.Closet)]
    [InlineData(SceneName.Shop)]
    public void The_level_strip_folds_away_to_its_handle_and_comes_back(string scene)
    {
        Open(scene);
        var strip = Scenes.Find<ClosetLevelBase>()!;
        var home = strip.Target.ScreenRect;

        strip.OnChange(true);
        Run(0.5f);
        var folded = strip.Target.ScreenRect;
        strip.OnChange(false);
        Run(0.15f);
        // Taken 0.15 seconds into the way back: a position strictly between the two ends shows
        // that the strip slides and does not jump.
        float halfway = strip.Target.ScreenRect.X;
        Run(0.5f);

        // ScreenRect is divided by the canvas scale to compare it with a length in canvas units.
        // The strip folds to the left, so its right edge is the width that stays visible.
        Assert.Equal(ClosetLevelBase.ShownWhenFolded, folded.Max.X / Screen.CanvasScale, 0.5f);
        Assert.InRange(halfway, folded.X + 1, home.X - 1);
        Assert.Equal(home, strip.Target.ScreenRect);
    }

    [Fact]
    public void The_outfit_pages_eye_hides_the_bonuses_of_every_slot_and_shows_them_again()
    {
        Open(SceneName.Closet);
        Find<ClosetFavoritePage>().Controller.AddPage(1, PageAnimator.FadeType.Immidiate);
        Run(1);
        var eye = Scenes.FindAll<Button>().Single(button => button.Node.Name == "FavoriteBonusSwitch");
        var cells = Scenes.FindAll<ClosetScrollItem>().ToList();

        eye.Click();
        // Evaluated before the second click, since the scales are back to one by the time of the
        // assertions. No time runs in between, so the switch must act at once.
        bool hidden = cells.All(cell => cell.BonusGroup.Scale == Vector2.Zero);
        eye.Click();

        Assert.True(hidden);
        Assert.All(cells, cell => Assert.Equal(Vector2.One, cell.BonusGroup.Scale));
    }

    [Fact]
    public void On_the_first_run_a_pointer_leads_to_the_given_hair_and_home_and_leaves_other_visits_alone()
    {
        // The tutorial state and the unlocked black hair have to be in the save before the scene
        // opens, for the hint to start at the hair tab.
        Save.TutorialState = (int)TutorialSystem.TutoState.Closet;
        Save.ProductData.AddItemUnlockKey(ProductInfo.Item.Contains.Clothes, TutorialTalk.HairBlack);
        Open(SceneName.Closet);
        var scene = Find<ClosetScene>();
        var hint = Find<ClosetTutorialHint>();
        var hairTab = scene.Selector.Items[(int)ClothesInfo.Types.Type.HairStyle]!.Node;
        Assert.Same(hairTab, hint.Target);
        Assert.True(hint.Pointer.Active);
        Assert.Equal(hairTab.ScreenRect.Center.X, hint.Pointer.ScreenRect.Center.X, 1f);

        scene.Selector.OnSelect((int)ClothesInfo.Types.Type.HairStyle);
        Run(0.1f);
        var hairs = scene.Parser.GetCanClothesByType(ClothesInfo.Types.Type.HairStyle)!;
        // Index pairs each hair with its position, which is also its position among the cells: a
        // hair listed third is shown by Items[2].
        int black = hairs.Index().First(row => row.Item.id == TutorialTalk.HairBlack).Index;
        Assert.Same(scene.SubSelector.Items[black].Node, hint.Target);
        Assert.True(hint.PointerBeside.Active && !hint.Pointer.Active);
        // The pointer beside a cell must not cover the hair tab.
        Assert.False(hint.PointerBeside.ScreenRect.Overlaps(hairTab.ScreenRect));

        scene.SubSelector.Items[black].OnSelect();
        Run(1);
        Assert.Equal("Decide", hint.Target?.Name);

        scene.OnSave();
        Run(1);
        // After saving, the hint has no target until the dialog is cancelled; only then does it
        // lead to Back.
        Assert.Null(hint.Target);
        DialogSystem.Instance.Cancel();
        Run(1);
        Assert.Equal("Back", hint.Target?.Name);
        Assert.True(hint.PointerBeside.Active && !hint.Pointer.Active);
        // Pointing at Back must not push the pointer over the right edge of the screen.
        Assert.InRange(hint.PointerBeside.ScreenRect.Max.X, 0, Screen.Width);

        Save.TutorialState = (int)TutorialSystem.TutoState.End;
        Run(0.1f);
        Assert.False(hint.Pointer.Active || hint.PointerBeside.Active);
    }

    /// <summary>
    /// Includes inactive nodes, so dialogs that are not showing are found too. A missing component
    /// gives null despite the mark, and the test fails where it is used.
    /// </summary>
    static T Find<T>() where T : class => Scenes.Find<T>(includeInactive: true)!;

    /// <summary>
    /// Two seconds let the scene load and settle. Opening the same scene again makes a new visit
    /// with new components, so those found earlier must be fetched again.
    /// </summary>
    void Open(string scene)
    {
        SceneSystem.Instance.Load(scene);
        Run(2);
    }

    [Fact]
    public void Out_of_use_the_decide_button_wears_the_skins_picture_for_it()
    {
        Open(SceneName.Closet);
        var footer = Find<ClosetFooter>();

        // Only the decide button may change its look; the shop and describe buttons give null, as
        // does decide once it is enabled again.
        footer.ChangeButtonEnable(false);
        Assert.Same(SkinSystem.Instance.SkinData.SpriteOf(SkinInfo.Types.Image.deactive_S), OffFace(footer.Decide));
        Assert.Equal((null, null), (OffFace(footer.Shop), OffFace(footer.Describe)));

        footer.ChangeButtonEnable(true);
        Assert.Null(OffFace(footer.Decide));
    }

    /// <summary>The skin's picture that a button shows while out of use, if it shows one.</summary>
    internal static Sprite? OffFace(Button button) =>
        button.Node.Find("OffFace") is { ActiveInHierarchy: true } face ? face.Require<Image>().Sprite : null;
}
