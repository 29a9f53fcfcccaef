namespace Movra.App;

/// <summary>What calls a finger to Zoh, to the level-up bar and to the closet, while the first run waits for it.</summary>
static class TutorialHintLayout
{
    const float ZohTarget = 200;

    /// <summary>Fills its parent, and lies on Zoh's chest.</summary>
    public static Node OnZoh() =>
        new Node("TouchHint").Fill().Untouchable().Hidden().With(
            new Node("Target").Sized(ZohTarget).At(Anchor.Center, y: -60).With(
                Ui.Picture("effects/haze").Toned(Tone.Gold).Fill(-Space.L).Faded(0.6f).Pulsing(),
                TouchEffects.Beckon(),
                Tag(Ui.Picture("hightouch/mouse-left").Sized(26, 36), "点一点 Zoh").At(Anchor.Bottom, y: -72)));

    /// <summary>Points down at the bar's button from above it.</summary>
    public static Node OnBar() => Pointer("BarHint").At(Anchor.TopRight, 0, -92);

    /// <summary>Which way the arrow of a <see cref="Pointer"/> points.</summary>
    public enum Aim { Down, Left }

    /// <summary>
    /// "点这里" with an arrow that bobs at what it is aimed at: down at whatever lies under its bottom, or left at
    /// whatever lies beside its left edge.
    /// </summary>
    public static Node Pointer(string name, Aim aim = Aim.Down)
    {
        var tag = Tag(Ui.Picture("hightouch/mouse-left").Sized(26, 36), "点这里");
        bool left = aim == Aim.Left;
        var arrow = Ui.Icon(left ? "back" : "down", 36, Tone.Action);
        var pointer = left
            ? Ui.Row(name, 0, align: Align.Center).With(arrow, tag)
            : Ui.Column(name, 0, align: Align.Center).With(tag, arrow);
        float bob = left ? -10 : 10;
        return pointer.Untouchable().Hidden()
            .Animated(new AnimationClip(loops: true) { [left ? "x" : "y"] = [(0, 0), (0.45f, bob), (0.9f, 0)] });
    }

    static Box Tag(Image mouse, string words) =>
        Ui.Surface("Tag", Tone.Card, Radius.Pill).Raised().Tall(56)
            .AsRow(Space.S, new Insets(Left: Space.M, Right: Space.M)).With(mouse, Ui.Strong(words).Toned(Tone.Primary));

    static T Pulsing<T>(this T self) where T : IHasNode =>
        self.Animated(new AnimationClip(loops: true) { ["scale"] = [(0, 0.85f), (0.6f, 1.05f), (1.2f, 0.85f)] });
}
