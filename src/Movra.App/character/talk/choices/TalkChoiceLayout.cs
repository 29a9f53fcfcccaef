/*
 * Builds the list of answers and the buttons in it. Build makes the column and hands TalkChoice
 * two functions: Item, which fills its ChoiceMax rows once, and Place, which runs each time
 * answers are offered. The animator from Motion plays a button in and out, and the event that
 * closes a leaving clip comes back through TalkChoiceItemAnim to switch the button's face off.
 */
namespace Movra.App;

static class TalkChoiceLayout
{
    const float RowHeight = 68;
    const float RowGap = 12;
    const float CentredWidth = 400;
    const float AsideWidth = 280;
    /// <summary>
    /// Four rows of 68 with three gaps of 12 between them: 4 * 80 - 12 = 308.
    /// </summary>
    const float UsualHeight = (TalkChoice.ChoiceMax - 1) * (RowHeight + RowGap) - RowGap;
    /// <summary>
    /// Five rows take 388, which is 80 more than UsualHeight; the lift makes up for that.
    /// </summary>
    const float FullListLift = 100;
    const float AsidePerCharacter = 32;
    const float AsideMargin = 20;

    /// <summary>Up to four answers stand on the line at <paramref name="bottom"/>; a fifth lifts the list.</summary>
    public static TalkChoice Build(float bottom)
    {
        var list = Ui.Column("Choices", RowGap, justify: Align.End).At(Anchor.Bottom);
        list.Pivot = Anchor.Top;
        list.AnchoredPosition = new(0, bottom + UsualHeight);
        return list.Add(new TalkChoice { ItemTemplate = Item, Place = Place });

        // From where the list woke, so that a scene which moves it moves the answers aside with it.
        void Place(string[] labels, bool aside, Vector2 woke)
        {
            int longest = labels.Select(label => label.Length).DefaultIfEmpty().Max();
            // With a longest label of 5 characters the list's centre stands 32 * 5 + 20 = 180 from
            // the canvas's right edge, and half the width asked for is at most 180 - Space.L,
            // which leaves that margin free.
            float fromEdge = AsidePerCharacter * longest + AsideMargin;
            list.AtLeast(aside ? MathF.Min(AsideWidth, 2 * (fromEdge - Space.L)) : CentredWidth, UsualHeight);
            list.AnchoredPosition = woke + new Vector2(
                aside ? Screen.CanvasWidth / 2f - fromEdge : 0,
                labels.Length == TalkChoice.ChoiceMax ? FullListLift : 0);
        }
    }

    static TalkChoiceItem Item()
    {
        var label = Ui.Text("", TypeSize.Heading, Tone.Primary, bold: true);
        var button = Ui.Surface("Answer", Tone.Card, Radius.Pill).Raised().Outlined()
            .AsRow(padding: Insets.Symmetric(Space.XL), justify: Align.Center).Tall(RowHeight)
            .With(Ui.Surface("Chosen", Tone.Tint, Radius.Pill).Outlined(Tone.Action, 3).Fill().Faded(0), label)
            .Clickable();
        var face = Ui.Column("Face").With(button).Animated(Motion(), out var animator);
        var item = Ui.Column("Choice").Tall(RowHeight).With(face)
            .Add(new TalkChoiceItem { Button = button, Text = label, Animator = animator });

        face.Add(new TalkChoiceItemAnim { Callback = item.OnEnd });
        button.WithSound().OnClick(item.OnClick);
        return item;
    }

    static AnimatorController Motion()
    {
        var layer = new AnimatorLayer();
        var enter = layer.State("Enter", new AnimationClip
        {
            ["alpha"] = [(0, 0), (0.18f, 1)],
            ["y"] = [(0, -20), (0.22f, 0)],
        });
        var chosen = layer.State("Chosen", Leaving(from: 0.35f, to: 0.55f));
        chosen.Clip["Answer/Chosen:alpha"] = 1;
        chosen.Clip["scale"] = [(0, 1), (0.1f, 1.05f), (0.3f, 1)];

        // The condition of the next transition holds for a chosen answer too, so this stricter one
        // is added before it.
        enter.To(chosen).When(TalkChoiceItem.ParamEnable, false).When(TalkChoiceItem.ParamSelected);
        enter.To(layer.State("Leave", Leaving(from: 0, to: 0.14f))).When(TalkChoiceItem.ParamEnable, false);
        return new(layer);
    }

    /// <summary>
    /// The button stops taking input as soon as it starts to leave, and the event comes only once
    /// it has faded out.
    /// </summary>
    static AnimationClip Leaving(float from, float to) =>
        new AnimationClip { ["alpha"] = [(from, 1), (to, 0)], ["interactive"] = 0 }.WithEvent(to, "End");
}
