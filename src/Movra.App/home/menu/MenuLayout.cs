/*
 * Builds the home menu as a drawer on the left, with a cover behind it, a panel of tiles and a
 * handle that sticks out at the side. Build creates the tiles first, because the Menu component
 * takes several of them, along with the handle's arrow and badge, as properties. Only then can the
 * clicks of the handle and the cover be wired to that Menu. Item makes a tile, and ToScene is an
 * Item whose click loads a scene.
 */
namespace Movra.App;

static class MenuLayout
{
    const float Width = 472;
    const float Top = 164;
    const float HandleSize = 88;

    // From the drawer's foot: under the reaction gauge, clear of the level badge.
    const float HandleRise = -80;
    const float TileSize = 92;

    public static Menu Build(Node place, HomeUI homeUI)
    {
        var over = Ui.Scrim("MenuCover");
        var panel = Ui.Surface("Panel", Tone.Card, Corners.Right(Radius.Sheet)).Raised()
            .AsColumn(Space.M, new Insets(Space.L, Space.L, Space.L, Space.L)).With(
                Banner(),
                Ui.Grid("Buttons", 3, 12, new Insets(Top: Space.S)).With(
                    ToScene(SceneName.Closet, "hanger", "衣橱"),
                    ToScene(SceneName.Shop, "bag", "商店").As(out var shop),
                    Item("Recharge", "wallet", "充值", Tone.Action, Menu.OnRecharge),
                    ToScene(SceneName.AlarmSettings, "alarm", "闹钟", Tone.Lilac),
                    ToScene(SceneName.Calendar, "calendar", "日历", Tone.Lilac),
                    ToScene(SceneName.Memo, "memo", "备忘录", Tone.Lilac),
                    ToScene(SceneName.CameraMode, "camera", "拍照", Tone.Primary),
                    ToScene(SceneName.Album, "album", "相册", Tone.Primary).As(out var album),
                    Item("CameraBG", "photo", "实景背景", Tone.Primary).As(out var cameraBG),
                    Item("SignIn", "calendar-check", "每日签到", Tone.Gold).As(out var signIn),
                    Item("SevenLogin", "gift", "七日登录", Tone.Gold).As(out var sevenLogin),
                    ToScene(SceneName.Option, "settings", "设置", Tone.Secondary),
                    Item("Enhancements", "sparkle", "扩展功能", Tone.Gold, Menu.OnEnhancements).As(out var enhancements),
                    Item("Diet", "scale", "体重", Tone.Gold, TimeInfo.OnChangeDiet).As(out var diet)));
        var dietButton = diet.Node.Add(new DietButtonController());
        dietButton.OnEvolutionAfter();
        var handle = Handle(out var arrow, out var badge);

        // The panel is inactive while it is off the screen, so the drawer cannot take its height from it.
        var drawer = Ui.Column("Drawer").Sized(Width, panel.Node.Measure(Width).Y).At(Anchor.TopLeft, y: Top);
        // DragOpenSprite is read from the arrow as built, the "next" icon, so it has to be taken
        // before anything swaps the arrow's sprite. The enhancements tile is hidden only here,
        // after the drawer's height was measured, so hiding it does not change that height.
        var menu = drawer.With(handle, panel).Add(new Menu
        {
            HomeUI = homeUI,
            Panel = panel,
            DragIcon = arrow,
            DragOpenSprite = arrow.Sprite,
            DragCloseSprite = Sprite.Load("icons/back"),
            OverImage = over,
            ButtonSe = drawer.Add(new SoundSe { Tag = SoundInfo.SeTag.MenuSelect }),
            ShopButton = shop,
            AlbumButton = album,
            SevenLoginButton = sevenLogin,
            SignInButton = signIn,
            CameraBGButton = cameraBG,
            NewBadge = badge,
            EnhancementsButton = enhancements.Hidden(),
            DietButton = dietButton,
        });
        handle.OnClick(menu.OnPointerUp);
        over.Clickable(Feedback.None).OnClick(menu.OnOverClick);
        // The cover goes in before the drawer, so that the drawer lies above it and its tiles stay
        // clickable.
        place.With(over, drawer);
        return menu;
    }

    static Box Banner() => Ui.NightSky("Banner", Radius.ListCard).Tall(88).AsRow(Space.S, justify: Align.Center).With(
        Ui.Icon("moon-solid", 30, Tone.Gold),
        Ui.Text("今天想做些什么？", TypeSize.Heading, Tone.OnFill, bold: true));

    /// <summary>
    /// The arrow and the badge are caught while the children are built, and go to Menu. The
    /// negative offset of one HandleSize puts the whole handle outside the drawer's right edge,
    /// where it stays in reach while the panel is off the screen.
    /// </summary>
    static Button Handle(out Image arrow, out Node badge) =>
        Ui.Surface("MenuHandle", Tone.Primary, Corners.Right(Radius.SmallPanel)).Lit().Raised()
            .Sized(HandleSize).At(Anchor.BottomRight, -HandleSize, HandleRise)
            .AsColumn(0, new Insets(Right: Space.M), Align.Center, Align.Center).With(
                Ui.Icon("menu", 34, Tone.OnFill),
                Ui.Text("菜单", TypeSize.Caption, Tone.OnFill, bold: true),
                arrow = Ui.Icon("next", 20, Tone.Gold).At(Anchor.Right, 3),
                badge = Ui.Dot("MenuBadge").At(Anchor.TopRight, -2, -2))
            .Clickable(Feedback.None);

    /// <summary>
    /// The scene name serves twice, in the name of the tile's node and as the scene to load.
    /// SceneSystem.Instance is read at the click, not while the menu is built.
    /// </summary>
    static MenuButtonItem ToScene(string scene, string icon, string text, Tone tile = Tone.Action) =>
        Item(scene, icon, text, tile, () => SceneSystem.Instance.Load(scene));

    /// <summary>
    /// Icon and label start in No_sub with both marks hidden, which is how MenuButtonItem.OnChange
    /// shows Normal, so a new tile looks right before the first call to it.
    /// </summary>
    static MenuButtonItem Item(string name, string icon, string text, Tone tile, Action? action = null)
    {
        var button = Ui.Column($"Menu{name}", Space.XS, new Insets(Bottom: Space.S), Align.Center).With(
            new Node("Tile").Sized(TileSize).With(
                Ui.Surface("Wash", tile, Radius.SmallPanel).Fill().Faded(tile == Tone.Gold ? 0.3f : 0.15f),
                Ui.Icon(icon, 48).Skinned(SkinInfo.Types.Color.No_sub).As(out var picture),
                Corner(Ui.Badge("新")).As(out var newMark),
                Corner(Ui.Badge("开", Tone.Primary)).As(out var onMark)),
            Ui.Text(text, 22, bold: true).Skinned(SkinInfo.Types.Color.No_sub).As(out var label))
            .Clickable().WithSound();
        // A null action adds no handler. CameraBG, SignIn and SevenLogin pass none, and reach Menu
        // as items instead.
        button.Clicked += action;
        return button.Node.Add(
            new MenuButtonItem { Button = button, Icon = picture, Text = label, NewMark = newMark, OnMark = onMark });

        static Node Corner(Node mark) => mark.At(Anchor.TopRight, -14, -6).Hidden();
    }
}
