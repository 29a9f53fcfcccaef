/*
 * Builds the alarm service together with the dialog in which it rings. Service puts the dialog
 * under the service's node and hands it to AlarmSystem, so both live as long as that node.
 */
namespace Movra.App;

static class AlarmDialogLayout
{
    const float SkyHeight = 320;
    const float BellSize = 132;
    /// <summary>
    /// Wave and rattle share this length, which keeps their loops in step.
    /// </summary>
    const float RingSeconds = 1.4f;

    public static Node Service()
    {
        var text = DialogLayout.Title();
        var sky = Ui.NightSky("Sky", Radius.SmallPanel).Tall(SkyHeight)
            .AsColumn(Space.M, new Insets(Top: Space.L), Align.Center, Align.Center).With(
                Bell(),
                Ui.Text("", TypeSize.Clock, Tone.OnFill, bold: true).Having(new ClockFace()));
        var dialog = DialogLayout.View(
            nameof(AlarmDialog), parts => new AlarmDialog { Parts = parts }, [text], [sky, Ui.Gap(0), text],
            CanvasOrder.Alarm);
        // Named after the service, because the device calls back by object name.
        return new Node(nameof(AlarmSystem)).Fill().With(dialog).Having(new AlarmSystem { Dialog = dialog });
    }

    /// <summary>
    /// The wave comes before the emblem and grows from 132 to about 224 while it fades out.
    /// </summary>
    static Node Bell() => new Node("Bell").Sized(BellSize).With(
        Ui.Surface("Wave", Tone.OnFill, Radius.Pill).Fill().Animated(new AnimationClip(loops: true)
        {
            ["scale"] = [(0, 1), (RingSeconds, 1.7f, Ease.OutCubic)],
            ["alpha"] = [(0, 0.5f), (RingSeconds, 0)],
        }),
        Ui.Emblem(Ui.Icon("alarm").Animated(Rattle()), BellSize));

    /// <summary>
    /// The swings die down by 0.6, and the bell rests until 1.4 before the loop starts again.
    /// </summary>
    static AnimationClip Rattle() => new(loops: true)
    {
        ["rotation"] = [(0, 0), (0.07f, 14), (0.21f, -14), (0.35f, 12), (0.49f, -8), (0.6f, 0), (RingSeconds, 0)],
    };
}
