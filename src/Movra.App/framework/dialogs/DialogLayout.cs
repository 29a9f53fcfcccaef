namespace Movra.App;

/// <summary>The look of every dialog: a card with a crest that pops up over a scrim.</summary>
public static class DialogLayout
{
    const float CardWidth = 624;
    const float TallestBody = 860;
    const float CrestHeight = 76;
    const float EqualShare = 9;

    static readonly Reveal Opening = Reveal.Fade.Of("Scrim") + Reveal.Pop.Of("Card");
    static readonly SoundInfo.SeTag[] ButtonSounds = [SoundInfo.SeTag.Decision, SoundInfo.SeTag.MenuCancel];

    /// <summary>The service with its three text layouts. Other features register theirs on it.</summary>
    public static DialogSystem Service() => new Node(nameof(DialogSystem)).Fill().Add(new DialogSystem())
        .Register(DialogSystem.Layout.Title, TextView("Title", Title()))
        .Register(DialogSystem.Layout.TitleContent, TextView("TitleContent", Title(), Content()))
        .Register(DialogSystem.Layout.TitleContentTips, TextView("TitleContentTips", Title(), Content(), Tips()));

    /// <summary>
    /// A whole dialog on a canvas of its own, with the behaviour that <paramref name="create"/> makes.
    /// </summary>
    /// <param name="texts">The fields that a show fills, in order.</param>
    /// <param name="body">What the card holds from top to bottom, fields included; by default just the fields.</param>
    public static T View<T>(
        string name, Func<DialogParts, T> create, Label[] texts, IHasNode[]? body = null,
        int sortOrder = CanvasOrder.SceneDialog) where T : DialogView
    {
        var scroll = Ui.ScrollList("Body", Space.M, Insets.Symmetric(Space.L, Space.S))
            .AtMost(height: TallestBody).Holding(body ?? texts);
        var buttons = Ui.Row("Buttons", Space.M, Insets.Symmetric(Space.L));
        var root = Modal("Root", out var animator, scroll, buttons);
        var parts = new DialogParts(
            root, animator, scroll, texts, buttons, no => Button(no, ButtonSounds), root.Find("Card/Crest")!);
        return Canvas.Create(name, sortOrder).With(root).Add(create(parts));
    }

    /// <summary>
    /// Just the scrim and the card, whose children form a column, for a pop-up with buttons of its own. It starts
    /// inactive; <c>animator.Show()</c> opens it, and after <c>Hide()</c> it deactivates itself again.
    /// </summary>
    public static Node Modal(string name, out Animator animator, params IEnumerable<IHasNode?> content)
    {
        // It keeps its state, so that a closing which is interrupted by deactivation still comes to its end.
        animator = new Animator { Controller = Opening.While(), KeepsState = true };

        // The root stays solid while the card closes, so that a double click cannot reach the screen behind.
        var scrim = Ui.Scrim();
        scrim.Node.Add(new StackedScrim { Scrim = scrim });
        var root = Ui.Blocker(name).Node.Having(new CanvasBounds())
            .With(scrim.Having(new ScreenFitter()), Card().With(content))
            .Having(animator).Hidden();
        animator.EventRaised += reached => root.Active &= reached != Reveal.Hidden;
        return root;
    }

    public static Label Title(string text = "") =>
        Ui.Paragraph(text, TypeSize.Heading, bold: true).Centered().Named("Title");

    public static Label Content(string text = "") => Ui.Paragraph(text).Centered().Named("Content");

    public static Label Tips(string text = "") =>
        Ui.Paragraph(text, TypeSize.Caption, Tone.Secondary).Centered().Named("Tips");

    static DialogUI TextView(string name, params Label[] texts) =>
        View($"{name}Dialog", parts => new DialogUI { Parts = parts }, texts, sortOrder: CanvasOrder.Dialog);

    static Box Card()
    {
        var crest = SkinLayout.Image("Crest", SkinInfo.Types.Image.Dialog_Deco).Tall(CrestHeight).At(Anchor.Top);
        crest.Node.Pivot = Anchor.Center;
        return Ui.Surface("Card", Tone.Card, Radius.Sheet).Raised()
            .AsColumn(Space.L, new Insets(Space.M, CrestHeight / 2 + Space.M, Space.M, Space.XL + Space.S))
            .Wide(CardWidth).At(Anchor.Center)
            .With(
                SkinLayout.Image("Frame", SkinInfo.Types.Image.Dialog_base).Fill(),
                SkinLayout.Image("Corner", SkinInfo.Types.Image.Deco_side).At(Anchor.TopRight, Space.M, Space.M),
                crest);
    }

    /// <summary>
    /// A button's share of its row, in characters: the usual short labels share it equally, and a long one takes what
    /// it needs, so that its words keep their size beside a short one.
    /// </summary>
    public static float ShareOf(string caption) => Math.Max(caption.Length + 1.5f, EqualShare);

    /// <param name="sounds">By button number.</param>
    public static DialogButton Button(int no, IReadOnlyList<SoundInfo.SeTag> sounds)
    {
        var button = Ui.PillButton($"Button{no}", "", no == 0 ? ButtonStyle.Primary : ButtonStyle.Secondary)
            .Padded(Insets.Symmetric(Space.M)).AtLeast(0).Grow();
        button.Caption.Grow().Centered().BestFit = true;
        return button.Node.Add(new DialogButton { Button = button, SoundSe = sounds });
    }
}
