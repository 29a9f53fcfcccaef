/*
 * Builds the shop's node tree and connects its components. Build makes the character and the
 * panels first, then the selectors that need them, and at last the ShopScene that holds them
 * together. A tab change goes to ShopSubSelector, whose Selected event goes back to the tabs and
 * decides whether the empty-list text shows. Buying goes from the footer to the scene, on to the
 * purchase dialog, and back through onPurchase. The private methods each build one part and hand
 * out what the wiring needs.
 */
namespace Movra.App;

/// <summary>The scene "Shop": Zoh wearing the selected product, the tabs and products below him, and the panels.</summary>
public static class ShopLayout
{
    public static Node Build()
    {
        var root = Canvas.Create(SceneName.Shop);
        var zoh = ClosetParts.Room(root, out var room, out _, out var lipSync);
        var overlay = ClosetParts.LoadOverlay(out var loadUI);
        // The character gets the room's own loader, so previews dress the figure shown there, and
        // the overlay's component, which it switches on during a load.
        var character = root.Add(new ShopCharacter { Loader = zoh.Loader, ClothLoadUI = loadUI });
        var description = ClosetParts.Description(zoh, lipSync, out var describer);

        var levelDetail = ClosetParts.LevelDetail(out var detail, out var closeDetail);
        closeDetail.OnClick(detail.Hide);
        var levelUp = LevelUpDialog(out var levelUpDialog);
        var bonusSwitch = ClosetParts.BonusSwitch();
        var strip = ClosetParts.LevelStrip(out var levelText, out var remaining, out var openDetail, out var fold, bonusSwitch);
        openDetail.OnClick(detail.Show);
        // The component sits on the strip it also has as Target, and is given the detail panel and
        // the level-up dialog, so both must be built before it.
        var closetLevel = strip.Node.Add(new ShopClosetLevel
        {
            Target = strip.Node,
            LevelText = levelText,
            RemainingText = remaining,
            Detail = detail,
            Dialog = levelUpDialog,
        });
        fold.OnChange(closetLevel.OnChange);

        var footer = Footer(out var buy, out var toCloset, out var prices);
        var tabs = TabLayout.Bar("Tabs", parts => new ShopSelector { Parts = parts });
        var list = Ui.ScrollRow("Products", Space.M, Insets.Symmetric(Space.L, Space.S)).Tall(ClosetParts.ListHeight);
        // Cell is passed as a method, so the selector can make as many cells as it needs. Footer
        // and prices are shared with it because they depend on the selected product.
        var selector = list.Node.Add(new ShopSubSelector
        {
            Template = Cell,
            Scroll = list,
            Character = character,
            Description = describer,
            Footer = footer,
            Prices = prices,
        });
        // The two selectors call each other: a tab change reaches the product list, and the list's
        // Selected event returns to the tabs.
        tabs.SelectCallback += selector.OnChange;
        bonusSwitch.OnClick(selector.OnSwitcher);
        selector.Selected += tabs.OnChildSelect;
        // The text is a child of the list, so it is centred over the products and goes wherever
        // the list goes.
        list.Node.With(TextBox(out var textBox));

        // Takes the same loader and lip sync as the room, so the dialog works with the figure on
        // screen.
        var purchase = PurchaseLayout.Dialog(zoh.Loader, lipSync, out var purchash);
        var main = ClosetParts.Page("商店", out var back,
            (coin, ticket) => new ShopHeader { CoinText = coin, TicketText = ticket }, out var header, strip, description,
            ClosetParts.Margin(tabs, Space.M), list, prices.Node, footer);

        var scene = root.Add(new ShopScene
        {
            Selector = tabs,
            SubSelector = selector,
            Character = character,
            ClosetLevel = closetLevel,
            LevelDetail = detail,
            Description = describer,
            LevelUpDialog = levelUpDialog,
            Purchash = purchash,
            Header = header,
            SoundBgm = root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Cheerful }),
        });
        // Subscribed after the scene exists, and after the tabs' own handler, which therefore runs
        // first. The parser and the tab are read when the event comes, not here, so the text
        // follows the current tab.
        selector.Selected += () => SayWhyEmpty(textBox, scene.Parser, selector.NowType);
        back.OnClick(header.OnBack);
        buy.OnClick(scene.Purchase);
        toCloset.OnClick(ShopFooter.OnCloset);
        // Handlers run in the order they are added, so OnPurchase comes before OnPurchaseAfter. A
        // closet level-up runs only the second, as nothing was bought at that moment.
        purchash.onPurchase += scene.OnPurchase;
        purchash.onPurchase += scene.OnPurchaseAfter;
        closetLevel.LeveledUp += scene.OnPurchaseAfter;
        // Given from back to front: the room, the page, the panels and dialogs, and the load
        // overlay last so that it covers them.
        root.With(room, main, levelDetail, levelUp, purchase, overlay);
        return root;
    }

    // Over the product list, which it stands in for while the tab has nothing to show.
    static Node TextBox(out ShopTextBox box)
    {
        // Untouchable, so touches pass to the list below it.
        var chip = Ui.Surface("TextBox", Tone.Tint, Radius.ListCard).At(Anchor.Center).Untouchable()
            .AsRow(Space.M, Insets.Symmetric(Space.L, Space.M)).With(
                Ui.Icon("hourglass", 32, Tone.Action),
                Ui.Paragraph("", TypeSize.Caption, Tone.Secondary).Named("Text").Wide(440).As(out var text));
        box = chip.Node.Add(new ShopTextBox { Text = text });
        // Stays hidden until the first Selected event tells whether the tab is empty.
        box.Hide();
        return chip;
    }

    // Products come with the relation level, so an empty tab is one that has yet to open; the voices are the last.
    static void SayWhyEmpty(ShopTextBox box, ShopParser parser, ProductInfo.Types.Category tab)
    {
        // Counts the tab's products through the parser, so one product is enough to hide the text.
        if (parser.GetProductCount(tab) > 0)
        {
            box.Hide();
        }
        else
        {
            box.Show(tab == ProductInfo.Types.Category.Voice
                ? "等到和 Zoh 无话不谈的时候，\n这里会出现他的另外两种声音。"
                : "这一栏还没有上架的商品。\n等和 Zoh 更亲近一些，再来看看吧。");
        }
    }

    static ShopFooter Footer(out Button buy, out Button toCloset, out ShopProductInfo prices)
    {
        buy = Ui.PrimaryButton("Buy", ShopFooter.BuyText, "bag").WithSound(SoundInfo.SeTag.Decision);
        toCloset = Ui.SecondaryButton("ToCloset", "衣橱", "hanger").WithSound(SoundInfo.SeTag.MenuSelect);
        // The prices start as dashes in the disabled colour, which is what shows until
        // ShopProductInfo is given a product.
        var price = Ui.Row("Prices", Space.L, Insets.Symmetric(Space.L), justify: Align.Center).With(
            Ui.Caption("价格"),
            Ui.Row("CoinPrice", Space.XS).With(ItemLayout.Picture(ItemInfo.Item.ID.Coin, 30), Ui.Strong("-").As(out var coin)),
            Ui.Row("TicketPrice", Space.XS).With(ItemLayout.Picture(ItemInfo.Item.ID.Ticket, 30), Ui.Strong("-").As(out var ticket)),
            Ui.Row("MoneyPrice", Space.XS).With(Ui.Icon("wallet", 26, Tone.Secondary), Ui.Strong("-").As(out var money)));
        prices = price.Add(new ShopProductInfo
        {
            CoinText = coin,
            TicketText = ticket,
            MoneyText = money,
            CoinColor = coin.Skinned(ShopProductInfo.DisableColor),
            TicketColor = ticket.Skinned(ShopProductInfo.DisableColor),
            MoneyColor = money.Skinned(ShopProductInfo.DisableColor),
        });
        // The buy button's own caption serves as LevelText, so the footer can replace "购买" with
        // the level a product needs, such as "达到5级后开启" for level 5.
        return Ui.Footer().With(toCloset, buy.Grow()).Add(new ShopFooter { Buy = buy, LevelText = buy.Caption });
    }

    static ShopSubSelectorItem Cell()
    {
        var frame = Ui.Surface("Frame", Tone.Action, Radius.ListCard).Outlined(Tone.Action, 4).Fill().Untouchable();
        // Clears only the fill and leaves the outline, since a filled frame would cover the
        // product's picture.
        frame.Color = Color.Clear;
        var owned = Ui.Surface("Owned", Tone.Primary, Radius.Pill).AsRow(2, Insets.Symmetric(Space.S, 2))
            .At(Anchor.BottomRight, -6, 6).Untouchable().With(Ui.Icon("check", 16, Tone.OnFill),
                Ui.Text("已拥有", TypeSize.Caption, Tone.OnFill, bold: true));
        var locked = Ui.Surface("Locked", Tone.Scrim, Radius.ListCard).Fill().Faded(0.5f).Untouchable()
            .With(Ui.Icon("lock", 40, Tone.OnFill).At(Anchor.Center));
        var palette = Ui.Icon("palette", 22, Tone.Accent).At(Anchor.BottomLeft, 8, 8).Untouchable();
        // The children's order is their depth: the wash lies under the icon, the lock's scrim dims
        // both, and the owned badge and the frame stay clear above the scrim.
        var box = Ui.Surface("Product", Tone.Card, Radius.ListCard).Raised().Sized(ClosetParts.CellSize).With(
            Ui.Surface("Wash", Tone.Plate, Radius.ListCard).Fill(6).Untouchable(),
            Ui.Picture().Named("Icon").Fill(12).Untouchable().As(out var icon),
            ClosetParts.CellBonuses(out var bonus, out var texts),
            palette, locked, owned, frame);
        var item = box.Node.Add(new ShopSubSelectorItem
        {
            Icon = icon,
            ColorChangeMark = palette.Node,
            OwnedMarker = owned.Node,
            GreyedMarker = locked.Node,
            Frame = frame,
            BonusBox = bonus,
            BonusTexts = texts,
        });
        // The click sits on the whole box. The layers over it are untouchable, so they don't catch
        // the tap.
        box.Clickable().OnClick(item.OnSelect);
        return item;
    }

    static Node LevelUpDialog(out ShopLevelUpDialog dialog)
    {
        var modal = DialogLayout.Modal("LevelUp", out var animator,
            Ui.Sparkle(40).Aligned(Align.Center),
            DialogLayout.Title("衣橱升级了！"),
            Ui.Title("Lv.2").Toned(Tone.Accent).Centered().Named("LevelText").As(out var level),
            ClosetParts.Reward(out var reward),
            Ui.PrimaryButton("LevelUpOK", "太好了").WithSound(SoundInfo.SeTag.Decision).WithBackKey().As(out var ok));
        // The dialog gets its animator, level label and reward here, and only then can the OK
        // button be connected to its Hide.
        dialog = modal.Add(new ShopLevelUpDialog { Animator = animator, LevelText = level, Reward = reward });
        ok.OnClick(dialog.Hide);
        return modal;
    }
}
