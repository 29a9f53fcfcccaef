using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>The pieces that the closet and the shop share: purse, item cell, description, level and pay panels.</summary>
public static class ClosetParts
{
    public const float CellSize = 132;
    public const float ListHeight = CellSize + 2 * Space.S;
    const float StripHeight = 64;
    const float StageHeight = 980;

    // Leaves his head clear of the title bar and the level strip, a tall hat's top too.
    const float StageDrop = 150;

    /// <summary>
    /// Zoh in his room under a shade for the title, with the voice that speaks for the items. Put <paramref name="room"/>
    /// first into the scene; the frame of outfit pictures is in it.
    /// </summary>
    public static CharacterStage Room(Node root, out Node room, out Node frame, out ClosetLipSync lipSync)
    {
        var zoh = CharacterLayout.Stage(Framing.ToThighs).DockTop(Sizes.Header + StageDrop).Tall(StageHeight);
        frame = new Node("IconFrame").Sized(356, 448).At(Anchor.Top, 0, Sizes.Header + StageDrop + 40).Untouchable();
        room = new Node("Stage").Fill().Untouchable().With(RoomLayout.Build(zoh), TopShade(), zoh, frame);
        var voice = root.Add(new AudioSource { Group = Audio.Voice });
        lipSync = root.Add(new ClosetLipSync { Loader = zoh.Loader, Source = voice });
        return zoh;
    }

    /// <summary>The page over the room: the title bar, the level strip, the description, and a drawer at the foot.</summary>
    public static Node Page<T>(
        string title, out Button back, Func<Label, Label, T> purse, out T header, Box strip, Box description,
        params IHasNode[] drawer) where T : ClosetHeader =>
        Ui.Column("MainPage").Fill().With(
            Ui.TitleBar(Ui.Title(title), back = Ui.BackButton().WithBackKey(), Purse(purse, out header)),
            Margin(strip),
            Ui.Spacer(),
            Margin(description),
            Ui.Surface("Drawer", Tone.Card, Corners.Top(Radius.Sheet)).Raised()
                .AsColumn(Space.S, new Insets(0, Space.M, 0, 0)).With(drawer));

    /// <summary>The coins and tickets, for the title bar.</summary>
    public static Node Purse<T>(Func<Label, Label, T> create, out T header) where T : ClosetHeader
    {
        var purse = Ui.Row("Purse", Space.S).With(Pocket(ID.Coin, out var coin), Pocket(ID.Ticket, out var ticket));
        header = purse.Add(create(coin, ticket));
        return purse;
    }

    /// <summary>A cell of the closet's list, which the level panels show a reward in too.</summary>
    public static ClosetSubSelectorItem Cell()
    {
        var mark = Ui.Surface("Selected", Tone.Action, Radius.ListCard).Outlined(Tone.Action, 4).Fill().Untouchable();
        mark.Color = Color.Clear;
        var worn = Ui.Surface("Worn", Tone.Action, Radius.Pill).Sized(30).At(Anchor.TopRight, -6, -6).Untouchable()
            .With(Ui.Icon("check", 20, Tone.OnFill).At(Anchor.Center));
        var swatch = Ui.Surface("Swatch", Tone.Card, Radius.Pill).Outlined(Tone.Outline, 3).Sized(26)
            .At(Anchor.BottomLeft, 8, 8).Untouchable();
        var palette = Ui.Icon("palette", 22, Tone.Accent).At(Anchor.BottomRight, 8, 8).Untouchable();
        var box = Ui.Surface("Cell", Tone.Card, Radius.ListCard).Raised().Sized(CellSize).With(
            Ui.Surface("Wash", Tone.Plate, Radius.ListCard).Fill(6).Untouchable(),
            Ui.Picture().Named("Icon").Fill(12).Untouchable().As(out var icon),
            CellBonuses(out var bonus, out var texts),
            swatch, palette, mark.With(worn));
        var button = box.Clickable().WithSound(SoundInfo.SeTag.None);
        var item = box.Node.Add(new ClosetSubSelectorItem
        {
            Icon = icon,
            ColorChangeIcon = palette.Node,
            Swatch = swatch,
            SelectMark = mark.Node,
            BonusGroup = bonus,
            BonusTexts = texts,
        });
        button.OnClick(item.OnSelect);
        item.CheckUIDisable();
        return item;
    }

    /// <summary>The three bonus badges: coins, sync and experience.</summary>
    public static Node Bonuses(out Node group, out Label[] texts)
    {
        var coin = Badge("CoinBonus", Tone.Gold);
        var sync = Badge("SyncBonus", Tone.Primary);
        var exp = Badge("ExpBonus", Tone.Lilac);
        texts = [coin.Children[0].Require<Label>(), sync.Children[0].Require<Label>(), exp.Children[0].Require<Label>()];
        return group = Ui.Row("Bonus", 2).Untouchable().With(coin, sync, exp);

        static Node Badge(string name, Tone tone) => Ui.Badge("+0%", tone).Named(name);
    }

    /// <summary>The badges across the top of a cell, small enough that three fit its width.</summary>
    public static Node CellBonuses(out Node group, out Label[] texts) =>
        Bonuses(out group, out texts).Scaled(0.6f).At(Anchor.Top, 0, 2);

    /// <summary>The name and words of what is in view, over Zoh's feet.</summary>
    public static Box Description(CharacterStage zoh, ClosetLipSync lipSync, out ClosetDescription description)
    {
        var card = Ui.Surface("Description", Tone.Card, Radius.ListCard).Raised().Faded(0.96f)
            .AsColumn(Space.XS, Insets.Symmetric(Space.L, Space.M)).Untouchable().With(
                Ui.Strong().Named("Title").As(out var title),
                Ui.Paragraph("", TypeSize.Caption, Tone.Secondary).Named("Text").As(out var text));
        description = card.Node.Add(new ClosetDescription
        {
            Panel = card.Node,
            Title = title,
            Description = text,
            LipSync = lipSync,
            Loader = zoh.Loader,
        });
        return card;
    }

    /// <summary>
    /// The closet level at a glance; a tap opens the detail, and the handle at its end folds it away to the left.
    /// </summary>
    public static Box LevelStrip(
        out Label level, out Label remaining, out Button open, out Toggle fold, params IHasNode[] aside)
    {
        var strip = Ui.Surface("LevelStrip", Tone.Card, Radius.Pill).Raised().Faded(0.95f)
            .AsRow(Space.S, new Insets(Space.XS, 0, Space.XS)).Tall(StripHeight).With(
                Ui.NightSky("Level", Radius.Pill).Sized(96, 52).AsRow(justify: Align.Center)
                    .With(Ui.Text("Lv.1", TypeSize.Body, Tone.OnFill, bold: true).Named("LevelText").As(out level)),
                Ui.Column("Progress", 0).With(
                    Ui.Caption("衣橱等级"),
                    Ui.Row("Remaining", Space.XS).With(
                        Ui.Caption("距下一级"), Ui.Strong("0").Toned(Tone.Accent).Named("RemainingText").As(out remaining),
                        Ui.Caption("件"))),
                Ui.Spacer())
            .With(aside).With(FoldHandle(out fold));
        open = strip.Clickable().WithSound(SoundInfo.SeTag.MenuSelect);
        return strip;
    }

    // As wide as what stays of the strip when it is folded, so that the handle alone shows then, pointing back.
    static Toggle FoldHandle(out Toggle fold)
    {
        var arrow = Ui.Icon("back", 26, Tone.Secondary);
        fold = Ui.Surface("Fold", Tone.Tint, Radius.Pill).Sized(ClosetLevelBase.ShownWhenFolded - Space.XS, 52)
            .AsRow(justify: Align.Center).With(arrow)
            .Toggleable().Showing(on => arrow.Node.Rotation = 180 * on)
            .WithSound(SoundInfo.SeTag.MenuSelect, SoundInfo.SeTag.MenuSelect);
        return fold;
    }

    /// <summary>The pop-up that tells what the bonuses of clothes do.</summary>
    public static Node AboutBonus(out ClosetAboutBonus about)
    {
        var modal = DialogLayout.Modal("AboutBonus", out var animator,
            DialogLayout.Title("穿戴加成"),
            Line("CoinBonus", "+5%", Tone.Gold, "内存", "Zoh 回应你时得到的内存增加。"),
            Line("SyncBonus", "+5%", Tone.Primary, "同步", "每次回应增加的同步率增加。"),
            Line("ExpBonus", "+5%", Tone.Lilac, "羁绊", "达到互动上限时得到的羁绊经验增加。"),
            Ui.Paragraph("决定换装后，身上所有衣物的加成会相加。衣橱等级的加成只显示在衣橱里。", TypeSize.Caption, Tone.Secondary).Centered(),
            Ui.PrimaryButton("AboutBonusClose", "知道了").WithSound(SoundInfo.SeTag.MenuCancel).WithBackKey().As(out var close));
        about = modal.Add(new ClosetAboutBonus { Animator = animator });
        close.OnClick(about.Hide);
        return modal;

        static Node Line(string name, string sample, Tone tone, string what, string text) =>
            Ui.Row(name, Space.M).With(Ui.Badge(sample, tone), Ui.Strong(what), Ui.Paragraph(text, TypeSize.Caption).Grow());
    }

    /// <summary>Shows or hides the bonus badges on the cells.</summary>
    public static Button BonusSwitch() =>
        Ui.RoundButton("BonusSwitch", "eye", ButtonStyle.Soft, size: 48).WithSound(SoundInfo.SeTag.MenuSelect);

    /// <summary>The closet level in full, as a pop-up.</summary>
    public static Node LevelDetail(out ClosetLevelDetail detail, out Button close)
    {
        var banner = Ui.Caption("收集更多衣物即可升级，并获得下一级的奖励。").Named("Banner");
        var topBanner = Ui.Caption("衣橱已达到最高等级。").Named("TopBanner");
        var modal = DialogLayout.Modal("LevelDetail", out var animator,
            DialogLayout.Title("衣橱等级"),
            Ui.Row("Numbers", Space.L, justify: Align.Center).With(
                Figure("等级", out var level), Figure("已收集", out var count),
                Figure("距下一级", out var remaining).As(out var remainingFigure)),
            Ui.Gauge("Gauge", Tone.Gold, 18).As(out var gauge),
            banner, topBanner,
            Reward(out var reward),
            close = Ui.PrimaryButton("Close", "关闭").WithSound(SoundInfo.SeTag.MenuCancel).WithBackKey());
        detail = modal.Add(new ClosetLevelDetail
        {
            Animator = animator,
            LevelText = level,
            CountText = count,
            RemainingText = remaining,
            Gauge = gauge.Node.Require<Gauge>(),
            Banner = banner.Node,
            TopBanner = topBanner.Node,
            Reward = reward,
            HideList = [remainingFigure],
        });
        return modal;
    }

    /// <summary>A level's reward: its cloth, or the note that the top has been reached.</summary>
    public static LevelUpItem Reward(out LevelUpItem item)
    {
        var cell = Cell();
        cell.Node.Interactive = false;
        var area = Ui.Row("RewardArea", Space.M, justify: Align.Center).With(
            cell, Ui.Column("Name", Space.XS).With(Ui.Caption("升级奖励"), Ui.Strong().Named("RewardName").As(out var name)));
        var top = Ui.Column("TopArea", Space.S, align: Align.Center).With(
            Ui.Icon("crown", 56, Tone.Gold), Ui.Caption("收集了所有衣物的你，就是最时髦的人。"));
        var node = Ui.Column("Reward", Space.S).With(area, top);
        return item = node.Add(new LevelUpItem { RewardArea = area, Cell = cell, RewardName = name, TopArea = top });
    }

    /// <summary>A pop-up that takes a price in coins or tickets.</summary>
    public static Node PayPanel<T>(
        string name, string title, Func<PayParts, T> create, out T panel, params IHasNode[] body) where T : ClosetPayPanel
    {
        var memory = PayButton("UseMemory", ID.Coin, out var memoryText);
        var ticket = PayButton("UseTicket", ID.Ticket, out var ticketText);
        var cancel = Ui.SecondaryButton("Cancel", "取消").WithSound(SoundInfo.SeTag.MenuCancel);
        var modal = DialogLayout.Modal(name, out var animator, [
            DialogLayout.Title(title), .. body,
            Ui.Row("Pay", Space.M).With(memory.Grow(), ticket.Grow()), cancel]);
        panel = modal.Add(create(new PayParts(animator, memory, ticket, memoryText, ticketText)));
        memory.OnClick(panel.OnUseMemory);
        ticket.OnClick(panel.OnUseTicket);
        cancel.OnClick(panel.Cancel);
        return modal;
    }

    /// <summary>Lies over the top of the room, so that the title and the purse read in every skin.</summary>
    public static Box TopShade()
    {
        var shade = Ui.Surface("TopShade", Tone.Page).DockTop().Tall(300).Untouchable();
        shade.BottomColor = Color.Clear;
        return shade;
    }

    /// <summary>Keeps a piece of a column off the screen's edges.</summary>
    public static Node Margin(IHasNode piece, float side = Space.L) =>
        Ui.Column($"{piece.Node.Name}Margin", padding: Insets.Symmetric(side)).With(piece);

    /// <summary>Covers the screen while an item is on its way.</summary>
    public static Node LoadOverlay(out ClosetLoadUI loadUI)
    {
        var overlay = Ui.Blocker("Loading").Node.With(
            Ui.Surface("Chip", Tone.Card, Radius.Pill).Raised().AsRow(Space.S, Insets.Symmetric(Space.L, Space.S))
                .At(Anchor.Center).With(Ui.Icon("hanger", 28), Ui.Strong("换装中…")));
        loadUI = overlay.Add(new ClosetLoadUI { Overlay = overlay });
        return overlay;
    }

    static Box Pocket(ID id, out Label count) =>
        Ui.Surface($"{id}Count", Tone.Card, Radius.Pill).Outlined(Tone.Divider)
            .AsRow(Space.XS, new Insets(Left: Space.XS, Right: Space.M)).Tall(48).AtLeast(width: 112)
            .With(ItemLayout.Picture(id, 34), count = Ui.Strong().Ranged(TextAlign.Right).Grow());

    static Node Figure(string caption, out Label value) => Ui.Column(caption, 0, align: Align.Center).With(
        Ui.Title().Toned(Tone.Accent).Named(caption).As(out value), Ui.Caption(caption));

    static Button PayButton(string name, ID id, out Label price)
    {
        var button = Ui.PrimaryButton(name, "");
        button.Caption.Node.Active = false;
        button.Node.With(Ui.Row("Price", Space.S, justify: Align.Center).Fill().Untouchable()
            .With(ItemLayout.Picture(id, 36), price = Ui.Text("", TypeSize.Heading, Tone.OnFill, bold: true)));
        return button;
    }

    public sealed record PayParts(Animator Animator, Button Memory, Button Ticket, Label MemoryText, Label TicketText);
}
