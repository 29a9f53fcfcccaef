/*
 * Builds the high-five overlay: a marker and a clap effect on each of the stage's two hand areas,
 * and a guide card at the bottom. Build gathers these under one root and gives them to a
 * HighTouchHands there, which invites, withdraws and claps.
 */
namespace Movra.App;

public static class HighTouchLayout
{
    const float TargetSize = 190;

    /// <summary>Fills its parent, and shows nothing until it invites. Call <c>Init</c> at the load end.</summary>
    public static HighTouchHands Build(CharacterStage stage)
    {
        // The left hand carries the right button and step one, the other hand the left button and
        // step two, in the order the guide's steps give.
        var left = Hand(CharacterLayout.HandL(stage), new Vector2(0.15f, -0.08f), "right", "① 右键");
        var right = Hand(CharacterLayout.HandR(stage), new Vector2(-0.035f, -0.08f), "left", "② 左键");
        var guide = Guide().DockBottom(TalkLayout.UsualBottom, Space.L);
        // The reveal refers to the card by the name that Guide gives it, so change both together.
        var root = new Node("HighTouch").Fill().With(left, right, guide)
            .Revealed((Reveal.Rise + Reveal.Deactivate).Of("Guide"), out var emphasis);

        return root.Add(new HighTouchHands
        {
            Left = left,
            Right = right,
            TouchEmphasis = emphasis,
            Guide = guide,
            HighTouchSe = root.Add(new SoundSe { Tag = SoundInfo.SeTag.HighTouch }),
        });
    }

    static HighTouchHand Hand(PupLaycaster area, Vector2 offset, string button, string caption)
    {
        var beckon = TouchEffects.Beckon();
        var clap = TouchEffects.Clap();
        var marker = new Node("Palm").Sized(TargetSize).Having(new HitArea()).Hidden().With(
            Ui.Picture("effects/haze").Toned(Tone.Gold).Fill(-Space.L).Revealed(Reveal.Pop, out var held),
            beckon,
            Ui.Surface("Tag", Tone.Card, Radius.Pill).Raised().Tall(56).At(Anchor.Bottom, y: -64)
                .AsRow(Space.S, new Insets(Left: Space.M, Right: Space.M)).With(
                    Ui.Strong(caption).Toned(Tone.Primary),
                    Mouse(button, 36)));

        // The clap stands beside the marker, not in it: HighTouchHands.Clap withdraws first, which
        // deactivates the marker and the beckoning inside it, and only then plays the clap.
        return area.With(marker, clap).Node.Add(new HighTouchHand
        {
            Raycaster = area,
            Offset = offset,
            Marker = marker,
            HeldMark = held,
            TapRemindEffect = beckon,
            TapEffect = clap,
        });
    }

    static HighTouchGuide Guide() =>
        Ui.Card("Guide").With(
            Ui.Row("Heading", Space.S).Aligned(Align.Center).With(
                Ui.Sparkle(),
                Ui.Heading().As(out var title),
                Ui.Sparkle()),
            Ui.Row("Steps", Space.S).With(
                Step("right", "① 点一下右键", "按住他的一只手").As(out var first),
                Ui.Icon("next", tone: Tone.Secondary),
                Step("left", "② 再按左键", "拍他的另一只手").As(out var second)),
            Ui.Caption("也可以直接按 Q 键").Centered())
        .Node.Add(new HighTouchGuide { Title = title, FirstStep = first, SecondStep = second });

    static Box Step(string button, string action, string target) =>
        Ui.Surface("Step", Tone.Tint, Radius.SmallPanel).Grow().AsRow(Space.M, Space.M).With(
            Mouse(button, 68),
            Ui.Column("Words", 0).With(Ui.Strong(action), Ui.Caption(target)));

    /// <summary>
    /// Keeps the picture at 48 to 68: a height of 68 gives a width of 48, and 36 gives about 25.4.
    /// </summary>
    static Image Mouse(string button, float height) =>
        Ui.Picture($"hightouch/mouse-{button}").Sized(height * 48 / 68, height);
}
