/*
 * Assembles the closet scene and returns its root. Build works in order of dependence: the room
 * and the character come first, then the footer and panels, then the level strip, tabs and item
 * list that use them, then the two pages and the ClosetScene that ties them together. Objects that
 * need one another are joined afterwards through properties and events, such as Controller, Scene
 * and the click handlers. The visible layers join the root last, while components such as the
 * character and the icon manager are added to it as they are made.
 */
namespace Movra.App;

/// <summary>The scene "Closet": Zoh in his room, the tabs and items below him, and the pages and panels above.</summary>
public static class ClosetLayout
{
    public static Node Build()
    {
        var root = Canvas.Create(SceneName.Closet);
        var zoh = ClosetParts.Room(root, out var room, out var frame, out var lipSync);

        var overlay = ClosetParts.LoadOverlay(out var loadUI);
        var character = root.Add(new ClosetCharacter { Loader = zoh.Loader, LoadUI = loadUI });
        var description = ClosetParts.Description(zoh, lipSync, out var describer);
        // Built before the colour panel, which takes both the colour button and the footer.
        var footer = Footer(out var decide, out var shop, out var describe, out var colorButton, out var favoriteButton);
        var colours = ColourLayout.Panel(character, colorButton, footer, out var changer);

        var levelDetail = ClosetParts.LevelDetail(out var detail, out var closeDetail);
        closeDetail.OnClick(detail.Hide);
        var colorCheck = ColourLayout.Check(out var check);
        // PayPanel supplies the buttons and labels as parts, and the lambda decides which kind of
        // panel they become. The resulting favoriteCheck is shared by the scene and the favourites
        // page.
        var slotCheck = ClosetParts.PayPanel("SlotCheck", "要增加一个收藏栏位吗？", parts => new ClosetFavoriteCheck
        {
            Animator = parts.Animator,
            UseMemory = parts.Memory,
            UseTicket = parts.Ticket,
            MemoryText = parts.MemoryText,
            TicketText = parts.TicketText,
        }, out var favoriteCheck);

        // Shares the room and frame that ClosetParts.Room made. The favourites page calls Save on
        // it for a new picture, and the grid's cells call Load.
        var icons = root.Add(new ClosetFavoIconManager
        {
            DefaultIcon = SkinSystem.Instance.SkinData.Paint("art/items/outfit-empty"),
            SsCanvas = room,
            SsRect = frame,
        });

        var aboutBonus = ClosetParts.AboutBonus(out var about);
        // Bonuses and BonusSwitch run as arguments of this call, so their labels and button exist
        // by the time ClosetLevel and the selector are wired below.
        var strip = ClosetParts.LevelStrip(out var levelText, out var remaining, out var openDetail, out var fold,
            Bonuses(about, out var coinBonus, out var syncBonus, out var expBonus),
            ClosetParts.BonusSwitch().As(out var bonusSwitch));
        openDetail.OnClick(detail.Show);
        var level = strip.Node.Add(new ClosetLevel
        {
            Target = strip.Node,
            Character = character,
            LevelText = levelText,
            RemainingText = remaining,
            CoinText = coinBonus,
            SyncText = syncBonus,
            ExpText = expBonus,
        });
        fold.OnChange(level.OnChange);

        var tabs = TabLayout.Bar("Tabs", parts => new ClosetSelector { Parts = parts });
        var list = Ui.ScrollRow("Items", Space.M, Insets.Symmetric(Space.L, Space.S)).Tall(ClosetParts.ListHeight);
        // Comes after the level, the colour changer and the description because it is given all
        // three; its Scene is set further down.
        var selector = list.Node.Add(new ClosetSubSelector
        {
            Template = ClosetParts.Cell,
            Scroll = list,
            Level = level,
            ColorChanger = changer,
            Character = character,
            Description = describer,
        });
        tabs.SelectCallback += selector.OnChange;
        bonusSwitch.OnClick(selector.OnSwitcher);

        var main = ClosetParts.Page("衣橱", out var back,
            (coin, ticket) => new ClosetHeader { CoinText = coin, TicketText = ticket }, out var header, strip, description,
            ClosetParts.Margin(tabs, Space.M), list, footer);
        var mainPage = main.AsPage(new ClosetMainPage());
        var favorites = FavoriteLayout.Page(character, changer, selector, favoriteCheck, icons);
        var pages = new Node("Pages").Fill().With(main, favorites.Node);
        // The order of Pages matters: the main page is at 0 and the favourites at 1, the number
        // that favoriteButton passes to AddPage.
        var controller = pages.Add(new PageController { Pages = [mainPage, favorites], Raycasters = [pages] });
        // The controller takes finished pages, so the favourites page gets its controller
        // afterwards; OnLoad and OnBack need it to close the page.
        favorites.Controller = controller;

        var scene = root.Add(new ClosetScene
        {
            Selector = tabs,
            SubSelector = selector,
            Character = character,
            Level = level,
            LevelDetail = detail,
            Description = describer,
            ColorChanger = changer,
            ColorCheck = check,
            FavoriteGrid = favorites.Grid,
            FavoriteCheck = favoriteCheck,
            FavoriteButton = favoriteButton.Node,
            Header = header,
            SoundBgm = root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Cheerful }),
        });
        var pointer = TutorialHintLayout.Pointer("TutorialHint").At(Anchor.Bottom);
        var pointerBeside = TutorialHintLayout.Pointer("TutorialHintBeside", TutorialHintLayout.Aim.Left).At(Anchor.Left);
        var hint = root.Add(new ClosetTutorialHint
        {
            Selector = tabs,
            SubSelector = selector,
            Character = character,
            Decide = footer.Decide.Node,
            Back = back.Node,
            Pointer = pointer,
            PointerBeside = pointerBeside,
        });
        // The selector and the main page exist before the scene, and the scene itself takes the
        // selector, so the reference back can be set no earlier than here.
        selector.Scene = mainPage.Scene = hint.Scene = scene;

        back.OnClick(mainPage.OnBack);
        footer.Decide.OnClick(scene.OnSave);
        footer.Shop.OnClick(mainPage.OnShop);
        footer.Describe.OnClick(describer.ChangeShow);
        // ChangeButtonEnable passes its flag on through this event, so the description learns when
        // the footer is switched off or on.
        footer.ChangeEnableCallback += describer.FooterDisableCB;
        // A slot bought for coins or tickets shows in the purse at once.
        favorites.onExpansion += header.UpdateInfo;
        favoriteButton.OnClick(() => controller.AddPage(1, PageAnimator.FadeType.SlideUp));

        // Listed from back to front: the panels follow the pages that they cover, and the load
        // overlay comes last.
        root.With(room, pages, colours, levelDetail, aboutBonus, colorCheck, slotCheck, pointer, pointerBeside, overlay);
        return root;
    }

    static Node Bonus(string icon, out Label text) => Ui.Row(icon, 2).With(
        Ui.Icon(icon, 22, Tone.Accent), Ui.Text("+0%", TypeSize.Caption, Tone.Accent, bold: true).As(out text));

    /// <summary>The bonuses of the strip, which explain themselves when tapped.</summary>
    static Node Bonuses(ClosetAboutBonus about, out Label coin, out Label sync, out Label exp)
    {
        var row = Ui.Row("Bonuses", Space.S).With(Bonus("coin", out coin), Bonus("heart", out sync), Bonus("star", out exp));
        row.Clickable().WithSound(SoundInfo.SeTag.MenuSelect).OnClick(about.Show);
        return row;
    }

    /// <summary>
    /// Hands out five buttons but gives ClosetFooter three, so ChangeButtonEnable leaves the colour
    /// and favourites buttons as they are. Build passes those two on to the colour panel and the
    /// scene.
    /// </summary>
    static ClosetFooter Footer(
        out Button decide, out Button shop, out Button describe, out Button colorButton, out Button favoriteButton)
    {
        decide = SkinLayout.PillButton("Decide", "决定", ButtonStyle.Primary, "check", SkinInfo.Types.Image.deactive_S)
            .WithSound(SoundInfo.SeTag.Decision);
        shop = Ui.SecondaryButton("ToShop", "商店", "bag").WithSound(SoundInfo.SeTag.MenuSelect);
        describe = Ui.RoundButton("Describe", "info").WithSound(SoundInfo.SeTag.MenuSelect);
        colorButton = Ui.RoundButton("Colour", "palette").WithSound(SoundInfo.SeTag.MenuSelect);
        favoriteButton = Ui.RoundButton("Favorite", "heart").WithSound(SoundInfo.SeTag.MenuSelect);
        var row = Ui.Footer().With(describe, favoriteButton, colorButton, shop, decide.Grow());
        return row.Add(new ClosetFooter { Decide = decide, Shop = shop, Describe = describe });
    }
}
