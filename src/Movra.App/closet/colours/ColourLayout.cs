/*
 * Builds the colour panel and the payment panel, and wires their controls to the components that
 * run them. In Panel, a moved slider makes the ClosetColorChanger update its edited colour, and
 * the bars read that colour back whenever they draw. Check only builds the view for a
 * ClosetColorCheck, inside the frame that ClosetParts.PayPanel supplies.
 */
namespace Movra.App;

/// <summary>The colour panel with its three bars, and the panel that charges for changed colours.</summary>
static class ColourLayout
{
    public static Node Panel(ClosetCharacter character, Button colorButton, ClosetFooter footer, out ClosetColorChanger changer)
    {
        // The bars need the changer's colour and the changer needs their sliders, so the lambdas
        // capture this local, which is filled in later; until then they see white. An out
        // parameter could not be captured.
        ClosetColorChanger? made = null;
        HSV Editing() => made?.Editing ?? HSV.White;
        // Each bar shows what its slider reaches with the other two held: a white item's hues are all white.
        var hue = Bar("Hue", "色相", t => Editing() with { h = (byte)(t * 255) }, out var hueSlider);
        // The cast drops the fraction: t = 0.5 gives 127, and t = 1 gives 255, the slider's far
        // end.
        var saturation = Bar("Saturation", "鲜艳", t => Editing() with { s = (byte)(t * 255) }, out var saturationSlider);
        var value = Bar("Value", "明暗", t => Editing() with { v = (byte)(t * 255) }, out var valueSlider);
        var panel = Ui.Surface("ColourPanel", Tone.Card, Radius.Sheet).Raised()
            .AsColumn(Space.S, Insets.Symmetric(Space.L, Space.M)).DockBottom(Space.M, Space.M).With(
                Ui.Row("Head", Space.S).With(Ui.Icon("palette", 28, Tone.Accent), Ui.Strong("更改颜色").Grow(),
                    Ui.Caption($"保存时每件 {ClosetInfo.Color.Value.Memory} 内存或 {ClosetInfo.Color.Value.Ticket} 兑换券")),
                hue, saturation, value,
                Ui.SecondaryButton("ColourDone", "完成", "check").WithSound(SoundInfo.SeTag.MenuSelect).As(out var done))
            .Revealed(Reveal.Slide(Anchor.Bottom) + Reveal.Fade, out var animator);
        var swatch = Ui.Surface("Swatch", Tone.Card, Radius.Pill).Outlined(Tone.Outline, 3).Sized(24)
            .At(Anchor.TopRight, 2, 2).Untouchable();
        colorButton.Node.With(swatch);
        // ChangerObject is the colour button, not the panel: ChangeDisable switches the button
        // off, and hides the panel through its animator.
        changer = made = panel.Node.Add(new ClosetColorChanger
        {
            ChangerObject = colorButton.Node,
            PanelAnimator = animator,
            Character = character,
            HueSlider = hueSlider,
            SaturationSlider = saturationSlider,
            ValueSlider = valueSlider,
            ButtonImage = swatch,
            FooterEnable = footer.ChangeButtonEnable,
        });
        colorButton.OnClick(made.OnButtonClick);
        // The same toggle as the colour button: pressed while the panel is open, it shuts it and
        // enables the footer again.
        done.OnClick(made.OnButtonClick);
        return new Node("Colours").Fill().With(panel);
    }

    public static Node Check(out ClosetColorCheck check)
    {
        var items = Ui.Column("Items", Space.XS, align: Align.Center);
        return ClosetParts.PayPanel("ColorCheck", "要为更改的颜色付款吗？", parts => new ClosetColorCheck
        {
            Animator = parts.Animator,
            UseMemory = parts.Memory,
            UseTicket = parts.Ticket,
            MemoryText = parts.MemoryText,
            TicketText = parts.TicketText,
            ItemBox = items,
            Template = () => Ui.Body(),
        }, out check, Ui.Caption("颜色不同的衣物，每件按一次计费。").Centered(), items);
    }

    static Node Bar(string name, string caption, Func<float, HSV> colorAt, out Slider slider)
    {
        // The range matches the byte components of HSV, so the changer's casts cannot overflow.
        slider = Ui.Slider(name, 0, 255, 1).Grow();
        var track = slider.Track.Node;
        // The track's own fill and bar would cover the gradient, so one turns clear and the other
        // is switched off.
        track.Require<Box>().Color = Color.Clear;
        slider.Track.Bar.Node.Active = false;
        track.Height = 22;
        var bar = new Node("Bar").Fill().Untouchable().Having(new ClosetColorBar { ColorAt = colorAt });
        track.AddChild(bar);
        bar.SiblingIndex = 0;
        return Ui.Row($"{name}Row", Space.M).With(Ui.Caption(caption).Wide(56), slider);
    }
}
