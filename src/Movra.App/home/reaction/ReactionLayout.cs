/*
 * Builds the gauge's nodes and connects the components that drive them. The order follows what
 * each needs: the bars come first, then the nodes, the gauge made from both, the sliding panel,
 * and last the manager that takes gauge and panel. The caller's two factories decide which gauge
 * and manager are made. The click on the cool time bar is wired at the end, because its handler
 * belongs to the manager.
 */
namespace Movra.App;

/// <summary>The upright reaction gauge, and the two bars that slide out from behind its foot.</summary>
static class ReactionLayout
{
    /// <summary>
    /// Only places the bars. The gauge itself fills its parent, so a change here does not resize it
    /// and has to match the width of that place.
    /// </summary>
    const float GaugeWidth = 72;
    const float TrackWidth = 28;
    const float TrackHeight = 196;
    const float BarWidth = 236;
    const float BarHeight = 80;

    public static ReactionManager Build(
        GameSceneParser parser, RelationManager relation, Func<ReactionGageParts, ReactionGage> createGage,
        Func<ReactionParts, ReactionManager> createManager)
    {
        var expBar = ExpBar();
        var coolTimeBar = CoolTimeBar(out var countdown, out var clear);
        // The bar window comes before the gauge's surface, so the bars lie behind it. Inside Fill,
        // the full cells and tube keep the track's height and stand on its foot; lowering Fill's
        // top anchor therefore crops them instead of squashing them, and the empty ones below show
        // through.
        var root = new Node("ReactionPanel").Fill().With(
            BarWindow().With(expBar, coolTimeBar),
            Ui.Surface("ReactionGage", Tone.Card, Radius.Pill).Raised().Fill().With(
                Ui.Icon("heart-solid", Sizes.Icon, Tone.Action).At(Anchor.Top, y: Space.M).As(out var heart),
                Ui.Icon("hourglass", Sizes.Icon, Tone.Lilac).At(Anchor.Top, y: Space.M).As(out var hourglass),
                new Node("Track").Sized(TrackWidth, TrackHeight).At(Anchor.Top, y: 54).With(
                    Cells().As(out var emptyCells),
                    Tube(Tone.Divider).As(out var emptyTube),
                    new Node("Fill").Fill().Clipped().As(out var fill).With(
                        Cells().As(out var fullCells),
                        Tube(Tone.Lilac).Lit().As(out var fullTube))),
                Ui.Text("", TypeSize.Caption, bold: true).At(Anchor.Bottom, y: 36).As(out var count),
                Ui.Text("互动", TypeSize.Unit, Tone.Secondary).At(Anchor.Bottom, y: Space.M)));

        // The bars must be passed in the order of ReactionBarManager.Type, which is used as their
        // index. That order also ranks them: when both want to be shown, the experience bar wins.
        // Both layers of cells get a factory, so that they are divided alike and line up.
        var gage = root.Add(createGage(new ReactionGageParts
        {
            Fill = fill,
            NormalUI = Switched(heart, emptyCells, fullCells),
            CoolTimeUI = Switched(hourglass, emptyTube, fullTube),
            Count = root.Add(new ReactionCount
            {
                Text = count,
                Heart = heart.Node,
                Layers = [(emptyCells, () => Cell(Tone.Divider)), (fullCells, () => Cell(Tone.Action).Lit())],
            }),
            Countdown = countdown,
            Bars = root.Add(new ReactionBarManager(expBar, coolTimeBar)),
            ExpBar = expBar,
            LimitSe = root.Add(new SoundSe { Tag = SoundInfo.SeTag.Popup }),
        }));
        // The heart's beat should scale it about its middle. Moving the pivot from the top edge to
        // the centre would lift the icon by half its size, so the next line takes that half off
        // again.
        heart.Node.Pivot = Anchor.Center;
        heart.Node.AnchoredPosition -= new Vector2(0, Sizes.Icon / 2);

        var panel = root.Add(new FadingSlide { Axis = Vector2.UnitX, HiddenAt = ReactionManager.HiddenPosX });
        var manager = root.Add(createManager(new ReactionParts(parser, relation, gage, panel)));
        clear.WithSound(SoundInfo.SeTag.MenuSelect).OnClick(manager.ShowAds);
        return manager;
    }

    static ReactionSwitchUI[] Switched(params IHasNode[] pieces) =>
        [.. pieces.Select(piece => piece.Node.Add(new ReactionSwitchIcon()))];

    static Node Cells() => Ui.Column("Cells", 3).Sized(TrackWidth, TrackHeight).At(Anchor.Bottom);

    /// <summary>
    /// Cells share the height that the gaps leave: ten cells with nine gaps of 3 get (196 - 27) /
    /// 10 = 16.9 each.
    /// </summary>
    static Box Cell(Tone tone) => Ui.Surface("Cell", tone, 6).Grow();

    static Box Tube(Tone tone) => Ui.Surface("Tube", tone, Radius.Tile).Sized(TrackWidth, TrackHeight).At(Anchor.Bottom);

    // It begins under the gauge's middle, and has room for the shadow of a bar.
    static Node BarWindow() => new Node("BarWindow").Sized(BarWidth + Space.L, BarHeight + 2 * Space.L)
        .At(Anchor.BottomLeft, GaugeWidth / 2, Space.M).Clipped();

    /// <summary>
    /// Starts one width to the left, where ReactionBar.SlideOut also ends, and hidden until SlideIn
    /// activates it. The left inset skips the 36 units that stay under the gauge when the bar is
    /// out.
    /// </summary>
    static Box Bar(string name) =>
        Ui.Surface(name, Tone.Primary, Radius.Pill).Lit().Raised().Sized(BarWidth, BarHeight).At(Anchor.Left, -BarWidth)
            .AsRow(Space.S, new Insets(Left: GaugeWidth / 2 + Space.S, Right: 12)).Hidden();

    static Node Reading(string caption, Label value) => Ui.Column("Reading", -Space.XS).Grow()
        .With(Ui.Text(caption, TypeSize.Unit, Tone.OnFill).Faded(0.8f), value);

    static ReactionExpBar ExpBar() =>
        Bar("ExpBar").With(
                Reading("羁绊经验", Ui.Heading().Toned(Tone.Gold).As(out var value)),
                Ui.Surface("Bonus", Tone.Action, Radius.Pill).AsRow(0, Insets.Symmetric(Space.S)).Tall(28)
                    .At(Anchor.TopRight, 64, -12).As(out var badge).With(
                        Ui.Text("×", TypeSize.Unit, Tone.OnFill, bold: true),
                        Ui.Text("", TypeSize.Unit, Tone.OnFill, bold: true).As(out var bonus)),
                Ui.Sparkle(56).As(out var top))
            .Node.Add(new ReactionExpBar { ValueText = value, BonusText = bonus, BonusBadge = badge, Top = top });

    static ReactionBar CoolTimeBar(out Label countdown, out Button clear) =>
        (clear = Bar("CoolTimeBar").With(
                Reading("冷却中", countdown = Ui.Strong().Toned(Tone.OnFill)),
                SkinLayout.Image("Video", SkinInfo.Types.Image.Menu_Deco_movie).Sized(56))
            .Clickable()).Node.Add(new ReactionBar());
}
