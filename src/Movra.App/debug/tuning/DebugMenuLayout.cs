/*
 * Builds the panel in code and hangs its behaviour on the panel's own node. DebugMenu carries the
 * slider values into the lean's constants and passes on the shake, TalkDebugController reloads
 * talks and motions, DebugMenuButton hides the panel at the start, and DebugMenuPage lets the
 * overlay show it again. The rows must be built before DebugMenu is created, because it takes
 * their sliders and labels.
 */
namespace Movra.App;

/// <summary>
/// The home scene's tuning panel, opened from the debug overlay's page "Tuning": the lean's eight sliders, a
/// pretended shake, and the reloading of the talks.
/// </summary>
static class DebugMenuLayout
{
    const float CaptionWidth = 320;

    /// <summary>Each slider's range: lengths in world units, angles in degrees and times in seconds.</summary>
    static readonly (float Max, float Interval)[] Ranges =
        [(0.5f, 0.01f), (0.5f, 0.01f), (0.5f, 0.01f), (0.5f, 0.01f), (10, 0.1f), (10, 0.1f), (2, 0.01f), (2, 0.01f)];

    public static void Build(HomeParts home, Character character)
    {
        var sliders = new Slider[Ranges.Length];
        var captions = new Label[Ranges.Length];
        // Select is lazy, so both arrays stay empty until With walks through the rows below.
        // Walking through them a second time would make new controls and overwrite the entries
        // that DebugMenu is to receive.
        var rows = Ranges.Select((range, i) => Ui.Row($"Gyro{i}", Space.M).With(
            captions[i] = Ui.Text(DebugMenu.Captions[i], TypeSize.Caption).Wide(CaptionWidth),
            sliders[i] = Ui.Slider(SliderNames[i], 0, range.Max, range.Interval).Grow()));

        var panel = Ui.Sheet("DebugMenu").With(
            Ui.Row("Title", Space.M).With(
                Ui.Heading("倾斜与对话"), Ui.Spacer(), Ui.SmallButton("Close", "关闭").As(out var close)));
        panel.With(rows);
        panel.With(
            Ui.Row("Shake", Space.M).With(
                Ui.SmallButton("ShakeStart", "开始摇晃").As(out var shakeStart),
                Ui.SmallButton("ShakeEnd", "停止摇晃").As(out var shakeEnd)),
            Ui.Row("Talk", Space.M).With(
                Ui.SmallButton("TalkInit", "Init").As(out var init),
                Ui.SmallButton("TalkReset", "Reset").As(out var reset),
                Ui.SmallButton("TalkResetDiet", "ResetDiet").As(out var resetDiet)));

        // The indices follow DebugMenu.Captions, a maximum and then its middle value for X, Y and
        // angle, then the two times. A swapped pair would tune one constant under another's
        // caption.
        var menu = panel.Node.Add(new DebugMenu
        {
            GyroXMax = sliders[0],
            GyroXMid = sliders[1],
            GyroYMax = sliders[2],
            GyroYMid = sliders[3],
            GyroAMax = sliders[4],
            GyroAMid = sliders[5],
            GyroTime1 = sliders[6],
            GyroTime2 = sliders[7],
            GyroXMaxText = captions[0],
            GyroXMidText = captions[1],
            GyroYMaxText = captions[2],
            GyroYMidText = captions[3],
            GyroAMaxText = captions[4],
            GyroAMidText = captions[5],
            GyroTime1Text = captions[6],
            GyroTime2Text = captions[7],
            character = character,
        });
        var talk = panel.Node.Add(new TalkDebugController { Loader = home.Zoh.Loader, TalkManager = home.Talk });
        shakeStart.OnClick(menu.OnShakeStart);
        shakeEnd.OnClick(menu.OnShakeEnd);
        init.OnClick(talk.Init);
        reset.OnClick(talk.Reset);
        resetDiet.OnClick(talk.ResetDiet);
        // Closing only hides the panel, so its slider values remain and the overlay's page can
        // open it again.
        close.OnClick(() => panel.Node.Active = false);

        panel.Node.Add(new DebugMenuButton());
        panel.Node.Add(new DebugMenuPage { Panel = panel.Node });
        home.Places.Dialogs.With(panel);
    }

    /// <summary>
    /// Matched by index with Ranges and DebugMenu.Captions: entry 4, GyroAMax, runs from 0 to 10 in
    /// steps of 0.1.
    /// </summary>
    static readonly string[] SliderNames =
        ["GyroXMax", "GyroXMid", "GyroYMax", "GyroYMid", "GyroAMax", "GyroAMid", "GyroTime1", "GyroTime2"];
}
