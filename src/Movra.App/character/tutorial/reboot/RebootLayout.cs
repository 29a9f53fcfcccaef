namespace Movra.App;

/// <summary>The restart after the failed update: the picture folding to a line, and his starting up again.</summary>
static class RebootLayout
{
    const float LineHeight = 6;

    /// <summary>Fills its parent, over everything but the dialogs, and keeps touches from what lies under it.</summary>
    public static RebootScreen Build()
    {
        float half = Screen.CanvasHeight / 2f;
        var top = Ui.Surface("Top", Tone.Scrim).Sized(Screen.CanvasWidth, half).At(Anchor.Top);
        var bottom = Ui.Surface("Bottom", Tone.Scrim).Sized(Screen.CanvasWidth, half).At(Anchor.Bottom);
        var line = Ui.Surface("Line", Tone.OnFill, Radius.Pill).Lit().Sized(Screen.CanvasWidth, LineHeight)
            .At(Anchor.Center);
        var gauge = Ui.Gauge("Progress", Tone.Lilac).Wide(320);
        var boot = Ui.Column("Boot", Space.L, align: Align.Center).At(Anchor.Center).With(
            Ui.Emblem(Ui.Icon("moon-solid"), 120),
            Ui.Title("Movra").Toned(Tone.OnFill),
            gauge,
            Ui.Caption("正在重新启动").Toned(Tone.OnFill).As(out var caption));
        var root = new Node("Reboot").Fill().Having(new HitArea()).Hidden().With(top, bottom, line, boot);
        return root.Add(new RebootScreen
        {
            Top = top.Node,
            Bottom = bottom.Node,
            Line = line.Node,
            Boot = boot,
            Progress = gauge,
            Caption = caption,
            Hum = root.Add(new SoundSe { Tag = SoundInfo.SeTag.ElectronicEpic }),
        });
    }
}
