/*
 * Builds the purchase dialog's tree and hands its parts to one ShopPurchash, which fills and runs
 * it. Dialog makes the buttons and labels first, since the component needs them when it is
 * created, and connects the clicks afterwards, since the handlers belong to the component. The
 * purchase notes lie inside the dialog's card and start closed. The caller gets the modal's node,
 * and the component through the out parameter.
 */
using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>The purchase dialog: the question, its notes, and a row for each way to pay.</summary>
static class PurchaseLayout
{
    public static Node Dialog(CharacterLoader loader, ClosetLipSync lipSync, out ShopPurchash purchash)
    {
        var setRows = Ui.Column("SetRows", Space.XS);
        // The warning's text and its rows share one parent, which is handed over as SetWarn beside
        // the two parts, so the block can be switched as a whole.
        var setWarn = Ui.Column("SetWarn", Space.XS).With(
            Ui.Paragraph("", TypeSize.Caption).Named("SetWarnText").As(out var setWarnText), setRows);
        var cancel = Ui.SecondaryButton("PurchaseCancel", "取消").WithSound(SoundInfo.SeTag.MenuCancel).WithBackKey();
        var lawLink = Ui.PlainButton("Law", "购买须知", "info").WithSound(SoundInfo.SeTag.MenuSelect);
        var law = Law(out var lawClose);
        var overlay = Ui.Blocker("PurchaseOverlay").Node;
        // The two dividers are kept by name because the component receives them as Lines, apart
        // from the rows they separate.
        var modal = DialogLayout.Modal("Purchase", out var animator,
            DialogLayout.Title().As(out var title),
            Ui.Paragraph("", TypeSize.Caption, Tone.Secondary).Named("ColorNote").As(out var colorNote),
            Ui.Paragraph("", TypeSize.Caption, Tone.Secondary).Named("SingleNote").As(out var singleNote),
            setWarn,
            PayRow("CoinRow", ID.Coin, out var coinValue, out var coinButton),
            Ui.Divider().As(out var line),
            PayRow("TicketRow", ID.Ticket, out var ticketValue, out var ticketButton),
            Ui.Divider().As(out var moneyLine),
            MoneyRow(out var moneyTitle, out var moneyValue, out var moneyButton),
            Ui.Row("Foot", Space.M).With(cancel.Grow(), lawLink));
        // The notes are added to the card itself rather than to the modal, so they cover the
        // card's content and nothing outside it.
        modal.Find("Card")!.With(law);
        // The notes take the card's place, under its crest.
        modal.Find("Card/Crest")!.BringToFront();
        // Added last, after the card and its notes, so the blocker lies over both.
        modal.With(overlay);
        // The rows are found as the parents of their buttons. PayRow and MoneyRow must therefore
        // keep the button a direct child of the row; with a wrapper between them, the component
        // would be given the wrapper instead of the row.
        purchash = modal.Add(new ShopPurchash
        {
            Animator = animator,
            Title = title,
            CoinRow = coinButton.Node.Parent!,
            TicketRow = ticketButton.Node.Parent!,
            CoinValue = coinValue,
            TicketValue = ticketValue,
            CoinButton = coinButton,
            TicketButton = ticketButton,
            MoneyRow = moneyButton.Node.Parent!,
            MoneyTitleText = moneyTitle,
            MoneyValue = moneyValue,
            MoneyButton = moneyButton,
            Lines = [line.Node, moneyLine.Node],
            LawDialog = law,
            Ovarlay = overlay,
            ColorChangeText = colorNote,
            SingleWarnText = singleNote,
            SetWarn = setWarn,
            SetWarnText = setWarnText,
            SetWarnParent = setRows,
            Template = IncItem,
            CharaLoader = loader,
            LipSync = lipSync,
        });
        // Lets the warning text carry markup, which the other labels here are not set up for.
        setWarnText.Rich = true;
        coinButton.OnClick(purchash.OnConsumeCoin);
        ticketButton.OnClick(purchash.OnConsumeTicket);
        cancel.OnClick(purchash.OnCancel);
        moneyButton.OnClick(purchash.OnConsumeBilling);
        lawLink.OnClick(purchash.EnableLaw);
        lawClose.OnClick(purchash.DisableLow);
        // Law builds its panel visible, so it is closed here once before the dialog is first used.
        purchash.DisableLow();
        return modal;
    }

    // What is worth knowing before paying, over the dialog until it is closed.
    static Node Law(out Button close)
    {
        close = Ui.SecondaryButton("LawClose", "知道了").WithSound(SoundInfo.SeTag.MenuCancel).WithBackKey();
        return Ui.Surface("LawDialog", Tone.Card, Radius.Sheet).Fill()
            .AsColumn(Space.M, Insets.Symmetric(Space.XL, Space.XL), justify: Align.Center).With(
                SkinLayout.Image("Frame", SkinInfo.Types.Image.Dialog_base).Fill(),
                DialogLayout.Title("购买须知"),
                Ui.Paragraph("商品用内存或兑换券购买，两种价格都有时，任选一种即可。", TypeSize.Caption),
                Ui.Paragraph("买下的商品会一直留在衣橱里，不会过期；付出的内存和兑换券不能退回。", TypeSize.Caption),
                Ui.Paragraph("有颜色可以更改的衣物，在衣橱里另付费用才能染色。", TypeSize.Caption),
                close).Node;
    }

    // The price in money, which no store connected here ever gives.
    static Node MoneyRow(out Label title, out Label value, out Button pay)
    {
        pay = Ui.PrimaryButton("PayMoney", "").WithSound(SoundInfo.SeTag.None);
        // The button is made without a text, and its own caption is handed out as the title for
        // the component to fill. The price goes into the separate heading.
        title = pay.Caption;
        return Ui.Row("MoneyRow", Space.M, Insets.Symmetric(Space.S)).With(
            Ui.Icon("wallet", 44, Tone.Accent), Ui.Column("What", 0).Grow().With(
                Ui.Caption("现金"), Ui.Heading().Named("MoneyPrice").As(out value)),
            pay.Wide(180));
    }

    static Node PayRow(string name, ID id, out Label value, out Button pay)
    {
        // The id names both the button and the price label: ID.Coin gives "PayCoin" and
        // "CoinPrice". The button has no sound of its own.
        pay = Ui.PrimaryButton($"Pay{id}", "购买").WithSound(SoundInfo.SeTag.None);
        return Ui.Row(name, Space.M, Insets.Symmetric(Space.S)).With(
            ItemLayout.Picture(id, 44), Ui.Column("What", 0).Grow().With(
                Ui.Caption(ItemLayout.NameOf(id)), Ui.Heading().Named($"{id}Price").As(out value)),
            pay.Wide(180));
    }

    static ShopIncItem IncItem()
    {
        // Builds a new row at each call, since the method itself is handed over as the template.
        // The fixed width of 96 keeps the titles of different rows in line.
        var row = Ui.Row("Content", Space.S).With(
            Ui.Text("", TypeSize.Caption, bold: true).Wide(96).As(out var category),
            Ui.Text("", TypeSize.Caption).Grow().As(out var title));
        return row.Add(new ShopIncItem { Category = category, Title = title });
    }
}
