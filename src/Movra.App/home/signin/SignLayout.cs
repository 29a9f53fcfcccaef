/*
 * Builds the two reward calendars and the reward pop-up that they share, and wires their buttons.
 * Build makes the pop-up first, because each calendar receives it in its Parts and calls
 * ShowReward on it after a claim. Calendar holds the frame common to both and leaves the cells and
 * the dialog's type to the functions passed in. The menu's buttons open a calendar through OnShow,
 * which fills the cells anew each time.
 */
using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>The daily sign-in, the seven-day login and the pop-up of a claimed reward, opened from the menu.</summary>
static class SignLayout
{
    const float SignCellWidth = 88;
    const float SignCellHeight = 108;
    const float WeekCellWidth = 128;
    const float WeekCellHeight = 156;

    public static void Build(HomeParts home, GetItemResult result)
    {
        var reward = Reward(result);
        // Thirty days in six columns make five full rows, while the seven days of the week below,
        // in four columns, make a row of four and a row of three.
        var sign = Calendar("SignDialog", "每日签到", "每天可以领取一次，连续三十天的礼物", SignInfo.SignDays, 6, SignCell,
            reward, home.Menu, parts => new DialogUISign(parts));
        var week = Calendar("SevenDayDialog", "七日登录", "登录七天，第七天的礼物最丰厚", SignInfo.SevenDays, 4, WeekCell,
            reward, home.Menu, parts => new DialogUISevenDayLogin(parts));

        home.Places.Dialogs.With(sign.Node, week.Node, reward.Node);

        // What the video pays shows over the calendar that it was claimed in.
        result.Node.BringToFront();
        foreach (var dialog in new DialogBase[] { sign, week, reward })
        {
            home.Scene.AddDialog(dialog);
        }
        home.Menu.SignInButton.Button.OnClick(sign.OnShow);
        home.Menu.SevenLoginButton.Button.OnClick(week.OnShow);
    }

    /// <summary>
    /// The create function lets one layout serve both calendars: it is called once the frame, cells
    /// and buttons exist, since Parts needs them all.
    /// </summary>
    static T Calendar<T>(
        string name, string title, string remark, int days, int columns, Func<int, SignCell> cell,
        DialogUIReward reward, Menu menu, Func<RewardCalendar.Parts, T> create) where T : RewardCalendar
    {
        // The cells stand in day order from 0, and RewardCalendar uses the same index for its
        // rewards, so this order must not change.
        var cells = Enumerable.Range(0, days).Select(cell).ToArray();
        var root = RewardLayout.Dialog(name, out var animator,
            RewardLayout.Title(title),
            RewardLayout.Remark(remark),
            Days(cells, columns),
            ItemLayout.Wallet().As(out var wallet),
            RewardLayout.Buttons(
                Ui.SecondaryButton("Close", "关闭").WithBackKey().As(out var close),
                Ui.PrimaryButton("Claim", "领取今天的礼物").As(out var claim)));
        // RewardCalendar plays these by position: index 0 in OnShow and index 1 in OnCancel.
        SoundSe[] sounds =
        [
            root.Add(new SoundSe { Tag = SoundInfo.SeTag.Decision }),
            root.Add(new SoundSe { Tag = SoundInfo.SeTag.MenuCancel }),
        ];
        var dialog = root.Add(create(new RewardCalendar.Parts(animator, wallet, cells, reward, menu, sounds, claim)));
        claim.OnClick(dialog.OnGetReward);
        close.OnClick(dialog.OnCancel);
        return dialog;
    }

    // Rows of cells; a last row that falls short is filled by its last cell, so that the grand prize of the week
    // takes the room of two days rather than leave a hole.
    static Node Days(SignCell[] cells, int columns) =>
        Ui.Column("Days", Space.S, align: Align.Center).With(cells.Chunk(columns)
            .Select((row, index) => Ui.Row($"Row{index + 1}", Space.S).With(row.Select(c => c.Node))));

    /// <summary>
    /// The day counts from 0 here while the node's name counts from 1. Without a state label,
    /// SignCell shows the day as a bare number.
    /// </summary>
    static SignCell SignCell(int day) =>
        Cell($"Day{day + 1}", SignCellWidth, SignCellHeight, 40, withState: false);

    /// <summary>
    /// The seventh cell is two cells and one gap wide, which makes both rows equal: 4 × 128 plus
    /// three gaps above, and 128 + 128 + (256 plus a gap) plus two gaps below.
    /// </summary>
    static SignCell WeekCell(int day) => Cell($"Day{day + 1}",
        day == SignInfo.SevenDays - 1 ? WeekCellWidth * 2 + Space.S : WeekCellWidth, WeekCellHeight, 56, withState: true);

    static SignCell Cell(string name, float width, float height, float picture, bool withState)
    {
        // The marks for today and for taken both fill the cell and let touches through;
        // SignCell.Mark shows at most one of them, and neither for a later day.
        var now = Ui.Surface("signnow", Tone.Tint, Radius.ListCard).Outlined(Tone.Action, 3).Fill().Untouchable();
        var taken = Ui.Surface("signed", Tone.Card, Radius.ListCard).Fill().Faded(0.72f).Untouchable().With(
            Ui.Surface("Seal", Tone.Action, Radius.Pill).Sized(40).At(Anchor.Center)
                .With(Ui.Icon("check", 26, Tone.OnFill).At(Anchor.Center)));
        // Stays null for the daily sign-in. SignCell takes that as the sign to leave out the
        // state's words and to shorten the day's text.
        Label? state = withState ? Ui.Text("", TypeSize.Caption).Named("state") : null;
        var frame = Ui.Surface(name, Tone.Page, Radius.ListCard).Sized(width, height)
            .AsColumn(0, Insets.Symmetric(Space.XS, Space.S), Align.Center, Align.Center).With(
                now,
                Ui.Text("", TypeSize.Caption, Tone.Secondary, bold: true).Named("day").As(out var day),
                Ui.Picture().Sized(picture).Named("icon").As(out var icon),
                Ui.Text("", TypeSize.Caption, Tone.Accent, bold: true).Named("num").As(out var num),
                state,
                taken);
        return frame.Node.Add(new SignCell
        {
            Icon = icon,
            Num = num,
            Day = day,
            SignNow = now.Node,
            Signed = taken.Node,
            State = state,
        });
    }

    static DialogUIReward Reward(GetItemResult result)
    {
        // One tile is made for each possible reward, and ShowReward leaves only the claimed one
        // visible, so a reward missing from ItemLayout.Rewards would show no tile.
        var tiles = ItemLayout.Rewards.ToDictionary(id => id, ItemLayout.Tile);
        var root = RewardLayout.Dialog("RewardDialog", out var animator,
            RewardLayout.Title("领取成功"),
            RewardLayout.Shelf("Items", tiles.Values),
            RewardLayout.Remark().As(out var offer),
            RewardLayout.Buttons(
                Ui.SecondaryButton("Close", "关闭").WithBackKey().As(out var close),
                Ui.PrimaryButton("Video", "观看视频").As(out var video)),
            EffectLayout.Celebration().At(Anchor.Top));
        var dialog = root.Add(new DialogUIReward
        {
            Animator = animator,
            Items = tiles,
            Offer = offer,
            ResultDialog = result,
        });
        // Closing only hides the pop-up, as the reward was granted before it opened; just the
        // video adds anything.
        video.OnClick(dialog.OnAds);
        close.OnClick(dialog.OnCancel);
        return dialog;
    }
}
