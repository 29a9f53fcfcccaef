namespace Movra.App;

/// <summary>
/// The update view: the launch screen's sky, into which the logo then rises, with the panels that the hot update
/// opens over it. Each panel starts hidden.
/// </summary>
static class AppViewLayout
{
    const float CardWidth = 600;
    const float TallestNotice = 560;

    public static Node Build(out AppViewParts parts)
    {
        var noNetworkText = Ui.Paragraph("", TypeSize.Body).Centered().Named("TipsText");
        var noNetworkTips = Ui.Column("Tips", Space.M).With(Ui.IconTile("cloud", 72), noNetworkText);
        var noNetwork = Card("NoteMessagegPanel", noNetworkTips,
            out var noNetworkTitle, out var noNetworkConfirm, out var noNetworkConfirmText);
        noNetworkTitle.Node.Active = false; // The prompt is its own title.
        var noticeText = Ui.Paragraph("").Named("Text");
        var noticeScroll = Ui.ScrollList("ScrollView", Space.S, Insets.Symmetric(Space.S, 0))
            .AtMost(height: TallestNotice).Holding(noticeText);
        var notice = Card(
            "NoticePanel", noticeScroll, out var noticeTitle, out var noticeConfirm, out var noticeConfirmText);
        var reopen = Ui.SmallButton("Button_Notice", "更新内容", icon: "info")
            .At(Anchor.TopRight, Space.L, Space.XL).Hidden();
        var logon = Ui.PrimaryButton("Button_Logon", "登录").At(Anchor.Bottom, y: 360).Hidden();
        var noteText = Ui.Text("", TypeSize.Caption, Tone.OnFill).Named("Text");
        var note = Ui.Surface("NotePanel", Tone.Scrim, Radius.Pill)
            .AsRow(Space.S, Insets.Symmetric(Space.L, Space.S)).With(noteText).At(Anchor.Bottom, y: 300).Hidden();
        var skins = Ui.Column("Skins", Space.M);
        var skinPanel = Card("SkinPanel", out var skinTitle,
            Ui.Paragraph("测试包：选一个大厅皮肤，再继续启动。", TypeSize.Caption, Tone.Secondary).Centered(), skins);
        skinTitle.Text = "选择皮肤";
        var bar = Ui.Gauge("Slider", Tone.Gold, height: 16).Wide(480);
        var caption = Ui.Text("Loading...", TypeSize.Caption, Tone.OnFill).Named("Text_Loading");
        var percent = Ui.Text("0%", TypeSize.Caption, Tone.OnFill, bold: true).Named("Text_Tips");
        var load = Ui.Column("LoadPanel", Space.S).At(Anchor.Bottom, y: 220).With(
            Ui.Row("Captions", Space.M).Wide(480).With(caption, Ui.Spacer(), percent), bar).Hidden();

        parts = new AppViewParts
        {
            NoNetwork = noNetwork,
            NoNetworkText = noNetworkText,
            NoNetworkConfirm = noNetworkConfirm,
            NoNetworkConfirmText = noNetworkConfirmText,
            Notice = notice,
            NoticeTitle = noticeTitle,
            NoticeText = noticeText,
            NoticeConfirm = noticeConfirm,
            NoticeConfirmText = noticeConfirmText,
            ReopenNotice = reopen,
            Logon = logon,
            Note = note,
            NoteText = noteText,
            Load = load,
            LoadBar = bar,
            LoadCaption = caption,
            LoadPercent = percent,
            SkinPanel = skinPanel,
            Skins = skins,
        };
        var panel = new Node("UIPanel").Fill().With(
            LaunchLayout.Sky(), load, note, logon, reopen, notice, noNetwork, skinPanel);
        return new Node("AppView").Fill().With(panel);
    }

    // A card over a scrim, with a title, the content and one button.
    static Node Card(string name, IHasNode content, out Label title, out Button confirm, out Label confirmText)
    {
        confirm = Ui.PrimaryButton("Button_Confirm", "");
        confirmText = confirm.Node.GetInChildren<Label>()!;
        confirmText.Node.Name = "Text";
        return Card(name, out title, content, confirm);
    }

    static Node Card(string name, out Label title, params IEnumerable<IHasNode> body)
    {
        title = Ui.Paragraph("", TypeSize.Heading, bold: true).Centered().Named("Text_Tips");
        var card = Ui.Surface("Card", Tone.Card, Radius.Sheet).Raised()
            .AsColumn(Space.L, new Insets(Space.L, Space.XL, Space.L, Space.XL))
            .Wide(CardWidth).At(Anchor.Center).With([title, .. body]);
        return Ui.Blocker(name).Node.With(Ui.Scrim(), card).Animated(Entrance()).Hidden();
    }

    // Each time a panel opens, its card rises into place over a scrim that fades in.
    static AnimationClip Entrance() => new()
    {
        ["Scrim:alpha"] = [(0, 0), (0.2f, 1)],
        ["Card:alpha"] = [(0, 0), (0.16f, 1)],
        ["Card:scale"] = [(0, 0.92f), (0.24f, 1, Ease.OutBack)],
    };

    /// <summary>A skin the tester may choose, in the panel of the test mode.</summary>
    public static Button SkinChoice(string skin) => Ui.SecondaryButton("Skin_" + skin, skin);
}

/// <summary>The elements of the update view that its behaviour changes.</summary>
sealed class AppViewParts
{
    public required Node NoNetwork { get; init; }
    public required Label NoNetworkText { get; init; }
    public required Button NoNetworkConfirm { get; init; }
    public required Label NoNetworkConfirmText { get; init; }
    public required Node Notice { get; init; }
    public required Label NoticeTitle { get; init; }
    public required Label NoticeText { get; init; }
    public required Button NoticeConfirm { get; init; }
    public required Label NoticeConfirmText { get; init; }
    public required Button ReopenNotice { get; init; }
    public required Button Logon { get; init; }
    public required Node Note { get; init; }
    public required Label NoteText { get; init; }
    public required Node Load { get; init; }
    public required Gauge LoadBar { get; init; }
    public required Label LoadCaption { get; init; }
    public required Label LoadPercent { get; init; }
    public required Node SkinPanel { get; init; }
    public required Node Skins { get; init; }
}
