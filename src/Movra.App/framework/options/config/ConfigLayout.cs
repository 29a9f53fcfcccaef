/*
 * Lays out the settings page and connects it to ConfigPage. The rows are built in one nested
 * expression, whose As calls hand out the controls as variables. These then fill the required
 * members of ConfigPage, and the link rows are bound to its click handlers. Entries from features
 * come first, above the sound section.
 */
namespace Movra.App;

public static class ConfigLayout
{
    const float CoverAlpha = 0.7f;

    const string DataHelp =
        "<b>恢复默认设置</b>只改变这一页的选项，不影响你和 Zoh 的进度。<br>"
        + "<b>复原购买</b>用于找回应用商店的购买记录，这个版本未连接商店。";

    /// <summary>
    /// Expects the same tab controller as the other tab pages, because a sub-page asks it which
    /// page to bring back.
    /// </summary>
    public static ConfigPage Create(OptionTabController tabs, BGMPage picker, IEnumerable<IHasNode> featureEntries)
    {
        var list = OptionLayout.TabPage("Config", featureEntries).Holding(
            Ui.Section("声音"),
            Ui.RowCard("Sound",
                Channel("Bgm", "音乐", "music").As(out var bgm),
                Channel("Se", "音效", "bell").As(out var se),
                Channel("Voice", "语音", "voice").As(out var voice),
                Ui.LinkRow("Music", "主页的音乐", "home", Ui.Caption().As(out var musicName)).As(out var music)),
            Ui.Section("对话"),
            Ui.RowCard("Talk",
                Ui.SettingRow("手动翻页", Ui.Switch("TextManual").As(out var manual), "chat", "每句话都等你点击后再继续"),
                Ui.SettingRow("文字速度", SlowToFast(Ui.Slider("TextSpeed").As(out var speed)), "text")),
            Ui.Section("设备"),
            Ui.RowCard("Device",
                Ui.SettingRow("省电模式", Ui.Switch("EnergySaving").As(out var saving), "leaf", "每秒 30 帧，更省电"),
                Ui.SettingRow("振动", Ui.Switch("Vibration").As(out var vibration), "vibrate", "画面边缘会亮一下"),
                Ui.SettingRow("倾斜感应", Ui.Switch("Gyro").As(out var gyro), "tilt", "用方向键倾斜、倒转或摇晃")),
            HelpTabLayout.Section("DataHelp", "数据", DataHelp),
            Ui.RowCard("Data",
                Ui.LinkRow("Defaults", "恢复默认设置", "undo").As(out var defaults),
                Ui.LinkRow("Restore", "复原购买", "bag").As(out var restore),
                Ui.LinkRow("ResetZoh", "初始化 Zoh", "warning").As(out var reset)));

        // Has to follow the list, as the expression above assigns the controls used here.
        var page = list.AsPage(new ConfigPage
        {
            TabController = tabs,
            List = list,
            Bgm = bgm,
            Se = se,
            Voice = voice,
            SoundText = musicName,
            SoundSheet = picker,
            TextManual = manual,
            TextSpeed = speed,
            EnergySaving = saving,
            Vibration = vibration,
            Gyro = gyro,
            LockObject = reset,
            InputAnimator = Waiting(),
        });
        music.OnClick(page.OnBGMEdit);
        defaults.OnClick(page.OnClickConfigInfo);
        restore.OnClick(page.OnClickRestoraion);
        // This row is also the page's LockObject, so it is offered only at the highest relation
        // level.
        reset.OnClick(page.OnClickZoh_Init);
        return page;
    }

    /// <summary>
    /// Builds one sound row with its label, slider and switch. The name is a prefix: "Bgm" gives a
    /// slider "BgmVolume" and a switch "BgmCheck". SoundChannel then keeps the cover and the label
    /// colour in step with the switch.
    /// </summary>
    static SoundChannel Channel(string name, string text, string icon)
    {
        var label = Ui.Strong(text);
        var skinText = label.Node.Add(new SkinColor { ColorTag = SkinInfo.Types.Color.Yes_main });
        // The cover shares the inner row with the slider alone, so the switch stays outside it and
        // can turn the channel on again. Its negative inset lets it reach a little past the
        // slider.
        var controls = Ui.Row("Controls", Space.M).With(
            Ui.Row("Volume").With(
                Ui.Slider($"{name}Volume").As(out var volume),
                Ui.Surface("Cover").Fill(-Space.S).Faded(CoverAlpha).As(out var cover)),
            Ui.Switch($"{name}Check").As(out var check));
        return Ui.SettingRow(label, controls, icon)
            .Add(new SoundChannel { Check = check, Volume = volume, Cover = cover, SkinText = skinText });
    }

    static Node SlowToFast(Slider slider) => Ui.Row("Speed", Space.S).With(Ui.Caption("慢"), slider, Ui.Caption("快"));

    /// <summary>
    /// Hands back just the animator, which the page keeps as InputAnimator. OptionLayout adds it to
    /// the root, not to this page, so that the indicator can cover the whole scene.
    /// </summary>
    static Animator Waiting()
    {
        new Node("Waiting").Fill().Hidden().With(Ui.Scrim(), Ui.Emblem(Ui.Picture("icons/hourglass"), 112))
            .Revealed(Reveal.Fade + Reveal.Deactivate, out var animator);
        return animator;
    }
}
