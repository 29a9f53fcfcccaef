/*
 * Assembles two separate things: the status bar on its own canvas, and the button that hides the
 * home controls. Nodes that must change later are caught through out parameters while the tree is
 * built, then handed to HeaderSystem or Header, which do the updating.
 */
namespace Movra.App;

static class HeaderLayout
{
    /// <summary>The night header of the palette, over the bar while Zoh's room is dark.</summary>
    static readonly Color NightColor = Color.Hex(0x47356F).Faded(0.85f);

    /// <summary>The header, for the system object.</summary>
    public static HeaderSystem Service()
    {
        var bar = SkinLayout.Image("Bar", SkinInfo.Types.Image.Header_base).DockTop().Tall(Sizes.Header)
            .AsRow(Space.S, Insets.Symmetric(Space.L)).With(
                Ui.Row("Left", Space.M).Grow().With(
                    Ui.Row("Logo", Space.S).As(out var logo).With(Ui.Icon("moon-solid", 20, Tone.Gold), Text("Movra")),
                    Text(bold: false).As(out var time),
                    Ui.Row("NextEvent", Space.S).Grow().As(out var next).With(
                        Ui.Icon("bell", 22, Tone.Gold),
                        Text(bold: false).Grow().As(out var calendar))),
                Text().As(out var percent),
                Battery(out var charge, out var normal, out var charging));
        // Lets the skin's picture take the bar's shape whatever its own proportions.
        bar.Node.Require<Image>().Fit = ImageFit.Stretch;
        var night = Ui.Surface("Night", Tone.Scrim).Fill().Untouchable();
        night.Color = NightColor;
        // Opacity is split in two: the colour holds 0.85 and the node starts at 0. Raising only
        // the node's alpha to 1 therefore gives the full night tint.
        night.Node.Alpha = 0;
        bar.Node.AddChild(night);
        // Moved to the front of the child list so that it tints the bar's picture but is drawn
        // beneath the logo, texts and battery.
        night.Node.SiblingIndex = 0;
        var hider = Ui.Surface("Hider", Tone.Scrim).DockTop().Tall(Sizes.Header).Hidden();

        // Untouchable, so the canvas does not take touches meant for what lies under it. The hider
        // follows the bar in order and so covers it when shown.
        return Canvas.Create(nameof(HeaderSystem), CanvasOrder.Header).Untouchable().With(bar, hider).Add(new HeaderSystem
        {
            Bar = bar,
            BatteryBar = charge,
            BatteryText = percent,
            BatteryNormal = normal,
            BatteryCharging = charging,
            TimeText = time,
            Logo = logo,
            NextEvent = next,
            CalenderText = calendar,
            Hider = hider,
            Night = night.Node,
        });
    }

    public static Header Toggle(HomeUI homeUI)
    {
        var button = Ui.RoundButton("UiShow", "eye-off").WithSound(SoundInfo.SeTag.MenuSelect);
        // Relies on the icon being the first child of a round button. Its eye-off sprite doubles
        // as ShowOffSprite below, which matches Header's initial state of controls shown.
        var icon = button.Node.Children[0].Require<Image>();
        var header = new Header
        {
            HomeUI = homeUI,
            ShowImage = icon,
            ShowOnSprite = Sprite.Load("icons/eye"),
            ShowOffSprite = icon.Sprite,
        };
        // The handler belongs to the same instance that is then attached to the button's node.
        return button.OnClick(header.OnChangeUIEnable).Node.Add(header);
    }

    static Label Text(string text = "", bool bold = true) => Ui.Text(text, TypeSize.Caption, Tone.OnFill, bold);

    /// <summary>
    /// Charge, pole and bolt are assigned inside the nested calls. With a margin of 4 in the 38 by
    /// 20 frame, a full charge measures 30 by 12.
    /// </summary>
    static Node Battery(out Node charge, out Node normal, out Node charging)
    {
        var frame = Ui.Surface("Frame", Tone.OnFill, 6).Outlined(Tone.OnFill).Sized(38, 20);
        // Clears the fill so that only the outline shows around the charge.
        frame.Color = Color.Clear;
        return Ui.Row("Battery", 2).With(
            frame.With(new Node("Gauge").Fill(4).With(charge = Ui.Surface("Charge", Tone.OnFill, 3).Fill())),
            normal = Ui.Surface("Pole", Tone.OnFill, Corners.Right(2)).Sized(3, 8),
            charging = Ui.Icon("bolt", 20, Tone.Gold).Named("Charging").Hidden());
    }
}
