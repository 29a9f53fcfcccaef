using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>The purchase dialog: the question, its notes, and a row for each way to pay.</summary>
static class PurchaseLayout
{
    public static Node Dialog(CharacterLoader loader, ClosetLipSync lipSync, out ShopPurchash purchash)
    {
        var setRows = Ui.Column("SetRows", Space.XS);
        var setWarn = Ui.Column("SetWarn", Space.XS).With(
            Ui.Paragraph("", TypeSize.Caption).Named("SetWarnText").As(out var setWarnText), setRows);
        var cancel = Ui.SecondaryButton("PurchaseCancel", "取消").WithSound(SoundInfo.SeTag.MenuCancel);
        var modal = DialogLayout.Modal("Purchase", out var animator,
            DialogLayout.Title().As(out var title),
            Ui.Paragraph("", TypeSize.Caption, Tone.Secondary).Named("ColorNote").As(out var colorNote),
            Ui.Paragraph("", TypeSize.Caption, Tone.Secondary).Named("SingleNote").As(out var singleNote),
            setWarn,
            PayRow("CoinRow", ID.Coin, out var coinValue, out var coinButton),
            Ui.Divider().As(out var line),
            PayRow("TicketRow", ID.Ticket, out var ticketValue, out var ticketButton),
            cancel);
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
            Line = line.Node,
            ColorChangeText = colorNote,
            SingleWarnText = singleNote,
            SetWarn = setWarn,
            SetWarnText = setWarnText,
            SetWarnParent = setRows,
            Template = IncItem,
            CharaLoader = loader,
            LipSync = lipSync,
        });
        setWarnText.Rich = true;
        coinButton.OnClick(purchash.OnConsumeCoin);
        ticketButton.OnClick(purchash.OnConsumeTicket);
        cancel.OnClick(purchash.OnCancel);
        return modal;
    }

    static Node PayRow(string name, ID id, out Label value, out Button pay)
    {
        pay = Ui.PrimaryButton($"Pay{id}", "购买").WithSound(SoundInfo.SeTag.None);
        return Ui.Row(name, Space.M, Insets.Symmetric(Space.S)).With(
            ItemLayout.Picture(id, 44), Ui.Column("What", 0).Grow().With(
                Ui.Caption(ItemLayout.NameOf(id)), Ui.Heading().Named($"{id}Price").As(out value)),
            pay.Wide(180));
    }

    static ShopIncItem IncItem()
    {
        var row = Ui.Row("Content", Space.S).With(
            Ui.Text("", TypeSize.Caption, bold: true).Wide(96).As(out var category),
            Ui.Text("", TypeSize.Caption).Grow().As(out var title));
        return row.Add(new ShopIncItem { Category = category, Title = title });
    }
}
