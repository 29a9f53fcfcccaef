namespace Movra.Engine;

public static partial class Ui
{
    const float DisabledMarkOpacity = 0.6f;

    /// <summary>The one main action of a screen.</summary>
    public static Button PrimaryButton(string name, string text, string? icon = null) =>
        PillButton(name, text, ButtonStyle.Primary, icon);

    public static Button SecondaryButton(string name, string text, string? icon = null) =>
        PillButton(name, text, ButtonStyle.Secondary, icon);

    /// <summary>A lower button, for title bars, rows and cards.</summary>
    public static Button SmallButton(
        string name, string text, ButtonStyle style = ButtonStyle.Secondary, string? icon = null) =>
        PillButton(name, text, style, icon, small: true);

    /// <summary>Text that can be clicked.</summary>
    public static Button PlainButton(string name, string text, string? icon = null) =>
        SmallButton(name, text, ButtonStyle.Plain, icon);

    /// <summary>Any pill-shaped button. It is as wide as its text unless the layout stretches it.</summary>
    public static Button PillButton(
        string name, string text, ButtonStyle style, string? icon = null, bool small = false) =>
        PillButton(name, text, style, new Button(), icon, small);

    /// <summary>A pill-shaped button worked by a control of a kind of its own, out of use as the others are.</summary>
    public static T PillButton<T>(
        string name, string text, ButtonStyle style, T control, string? icon = null, bool small = false) where T : Button
    {
        var face = Face(name, style);
        face.AsRow(Space.S, Insets.Symmetric(small ? Space.L : Space.XL), justify: Align.Center)
            .Tall(small ? Sizes.SmallButton : Sizes.Button).AtLeast(width: small ? 112 : 160)
            .With(
                icon is null ? null : Icon(icon, small ? Sizes.SmallIcon : Sizes.Icon, InkOn(style)),
                Text(text, small ? TypeSize.Body : TypeSize.Heading, InkOn(style), bold: true));
        return ButtonOf(face, style, control);
    }

    public static Button RoundButton(
        string name, string icon, ButtonStyle style = ButtonStyle.Secondary, float size = Sizes.RoundButton) =>
        ButtonOf(Face(name, style).Sized(size).With(Icon(icon, size / 2, InkOn(style))), style, new Button());

    public static Button BackButton(string name = "Back") => RoundButton(name, "back");

    /// <summary>Makes a button of a card, a picture or anything else.</summary>
    public static Button Clickable(this IHasNode self, Feedback feedback = Feedback.Squeeze) =>
        self.Controlled(new Button { Feedback = feedback });

    /// <summary>Makes a toggle of anything; <see cref="Toggle.Showing"/> gives it a look.</summary>
    public static Toggle Toggleable(
        this IHasNode self, ToggleGroup? group = null, Feedback feedback = Feedback.Squeeze) =>
        self.Controlled(new Toggle { Group = group, Feedback = feedback });

    /// <summary>
    /// Puts a control on a node, seeing to it that the whole rectangle takes hits and that feedback shows.
    /// </summary>
    public static T Controlled<T>(this IHasNode self, T control) where T : Control
    {
        var node = self.Node;
        var graphic = node.Get<Graphic>() ?? node.Add(new HitArea());
        graphic.TakesHits = true;
        control.Target ??= control.Feedback == Feedback.Highlight ? AddHighlight(node) : graphic;
        return node.Add(control);
    }

    /// <summary>Subscribes without leaving the expression that lays the button out.</summary>
    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }

    static Box Face(string name, ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => Surface(name, Tone.Action, Radius.Pill).Lit().Raised(),
        // The outline keeps a card-coloured button apart from a dark page, where a shadow does not show.
        ButtonStyle.Secondary => Surface(name, Tone.Card, Radius.Pill).Raised().Outlined(),
        ButtonStyle.Strong => Surface(name, Tone.Primary, Radius.Pill).Lit().Raised(),
        ButtonStyle.Soft => Surface(name, Tone.Page, Radius.Pill),
        _ => new Node(name).Add(new Box { Color = Color.Clear }),
    };

    // Dimming would let the fill shine through the text, so a disabled button changes its tones instead.
    static T ButtonOf<T>(Box face, ButtonStyle style, T control) where T : Button
    {
        var (tone, isRaised) = (face.Tone, face.HasShadow);
        Graphic[] marks = [.. face.Node.Children.Select(child => child.Require<Graphic>())];
        control.ShowInteractable = Show;
        return face.Controlled(control);

        void Show(bool interactable)
        {
            face.Tone = interactable || tone is null ? tone : Tone.Divider;
            face.HasShadow = interactable && isRaised;
            face.Shaded = interactable && InkOn(style) == Tone.OnFill;
            foreach (var mark in marks)
            {
                mark.Tone = interactable ? InkOn(style) : Tone.Secondary;
                mark.Opacity = interactable ? 1 : DisabledMarkOpacity;
            }
        }
    }

    static Tone InkOn(ButtonStyle style) =>
        style is ButtonStyle.Primary or ButtonStyle.Strong ? Tone.OnFill : Tone.Primary;

    // On a surface the highlight takes the surface's shape. A bare row is inset in its card, so there it reaches out.
    static Box AddHighlight(Node node)
    {
        var surface = node.Get<Box>();
        var highlight = Surface("Highlight", Tone.Tint, surface?.Radius ?? Radius.Thumbnail).Untouchable()
            .Fill(surface is null ? Insets.Symmetric(-Space.M, Space.XS) : default);
        highlight.Opacity = 0;
        node.AddChild(highlight).Node.SiblingIndex = 0;
        return highlight;
    }
}
