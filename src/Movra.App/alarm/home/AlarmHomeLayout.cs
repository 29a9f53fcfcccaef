/*
 * Builds the alarm's part of the home screen and connects it. A press runs from the button face
 * through AlarmBar.OnPress, which may ask first, to Alarm.OnPress, which changes the scene state.
 * The new state comes back through the changeState delegate that Build hands out. The two badges
 * get their labels here and fill them from their own callbacks.
 */
namespace Movra.App;

/// <summary>The alarm's share of the home screen: its component, its bar and the two badges under the clock.</summary>
static class AlarmHomeLayout
{
    const float ButtonWidth = 132;
    const float BadgeHeight = 42;

    public static Alarm Build(HomeParts home, HomeDirector director, out Action<GameScene.State> changeState)
    {
        var alarm = home.Scene.Node.Add(new Alarm { Scene = home.Scene, TalkManager = home.Talk, Director = director });
        var bar = Bar(home);
        bar.onPress += alarm.OnPress;

        // Not among the other bars, which go away while Zoh sleeps.
        home.Places.Controls.With(bar);
        home.UI.SwitchOffUi.Add(bar);

        var nextAlarm = home.Places.Notifications.AddChild(NextAlarmBadge(home));
        var reminder = home.Places.Notifications.AddChild(ReminderBadge(home));
        // Each ring moves the next wake alarm on, so the badge is worked out again even when Zoh
        // does not take the ring.
        alarm.onAlarm += nextAlarm.OnAlarm;
        // In a tutorial both badges skip their first step in OnCreate; these two handlers make up
        // for it.
        home.Scene.onEndTutorial += nextAlarm.OnEndTutorial;
        home.Scene.onEndTutorial += reminder.OnEndTutorial;

        // One delegate calls all three in this order. The alarm comes first, so its own state and
        // the answers on offer are renewed before the reminder and the bar hear of the change.
        changeState = alarm.OnChangeState;
        changeState += reminder.ChangeState;
        changeState += bar.OnChangeState;
        return alarm;
    }

    /// <summary>
    /// The labels start empty and are caught with As, so that the component can write to them
    /// later.
    /// </summary>
    static AlarmNotification NextAlarmBadge(HomeParts home) =>
        Badge("NextAlarm", Tone.Primary, "alarm").With(
            Ui.Row("Time", 0).With(
                Ui.Text("", TypeSize.Body, Tone.OnFill, bold: true).As(out var hour),
                Ui.Text(":", TypeSize.Body, Tone.OnFill, bold: true),
                Ui.Text("", TypeSize.Body, Tone.OnFill, bold: true).As(out var minute)),
            Ui.Text("", TypeSize.Unit, Tone.OnFill).As(out var day),
            Ui.Text("", TypeSize.Unit, Tone.OnFill).As(out var weekday))
        .Add(new AlarmNotification
        {
            HourText = hour,
            MinuteText = minute,
            DayText = day,
            DayOfWeekText = weekday,
            TimeInfo = home.Clock,
        });

    /// <summary>
    /// The unit is a fixed label after the number, so a rest of 30 reads as 30 分钟.
    /// </summary>
    static SituationNotification ReminderBadge(HomeParts home) =>
        Badge("Reminder", Tone.Accent, "hourglass").With(
            Ui.Text("", TypeSize.Unit, Tone.OnFill).As(out var category),
            Ui.Text("", TypeSize.Body, Tone.OnFill, bold: true).As(out var minutes),
            Ui.Text("分钟", TypeSize.Unit, Tone.OnFill))
        .Add(new SituationNotification
        {
            CategoryText = category,
            MinuteText = minutes,
            TalkManager = home.Talk,
            TimeInfo = home.Clock,
        });

    static Node Badge(string name, Tone tone, string icon) =>
        Ui.Surface(name, tone, Radius.Pill).Lit().Raised().Untouchable().Tall(BadgeHeight)
            .AsRow(6, new Insets(Left: 12, Right: Space.M)).With(Ui.Icon(icon, 22, Tone.OnFill));

    static AlarmBar Bar(HomeParts home)
    {
        // Made before the bar, because its Show callback writes to them for as long as the bar
        // lives.
        var (title, remark, action) = (Ui.Strong(), Ui.Caption(), Ui.Strong());
        var face = SkinLayout.Image("Sleep", SkinInfo.Types.Image.Button_no_M)
            .AsRow(justify: Align.Center).Sized(ButtonWidth, Sizes.RoundButton).With(action);
        var bar = BarLayout.Bar(
            home, BarLayout.Slot.Alarm, "alarm", "闹钟",
            parts => new AlarmBar
            {
                Parts = parts,
                BgImage = face,
                TextColor = action.Skinned(SkinInfo.Types.Color.No_sub),
                TalkManager = home.Talk,
                Show = (state, isNight) =>
                {
                    (title.Text, remark.Text, action.Text) = Wording(state, isNight);
                    // The look follows the bedtime window alone, while the words also depend on
                    // the home state. AlarmBar calls Show when either changes and passes the
                    // latest value of both.
                    parts.Panel.Tone = isNight ? Tone.Tint : Tone.Card;
                    parts.Icon.Sprite = Sprite.Load(isNight ? "icons/moon" : "icons/alarm");
                    parts.Caption.Text = isNight ? "晚安" : "闹钟";
                    parts.Icon.Tone = parts.Caption.Tone = isNight ? Tone.Accent : Tone.Primary;
                },
            },
            BarLayout.Words(title, remark), face);
        // Connected last, since the handler belongs to the bar, and the bar needs the face to be
        // built.
        face.Clickable().WithSound().OnClick(bar.OnPress);
        return bar;
    }

    /// <summary>
    /// Night matters only in Wait: there it changes title and remark, but the action stays 睡觉. The
    /// last case takes the remaining states, Alarm and WakeUp among them.
    /// </summary>
    static (string Title, string Remark, string Action) Wording(GameScene.State state, bool isNight) => state switch
    {
        GameScene.State.Wait when isNight => ("该休息了", "和 Zoh 道晚安吧", "睡觉"),
        GameScene.State.Wait => ("让 Zoh 入睡", "到点他会叫醒你", "睡觉"),
        GameScene.State.WaitAlarm => ("Zoh 在等闹钟", "还想再聊一会儿？", "不睡了"),
        _ => ("闹钟响了", "新的一天开始了", "起来了"),
    };
}
