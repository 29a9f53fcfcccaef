namespace Movra.Engine;

// What other things lie on. All of these stop pointers from reaching what is behind them.
public static partial class Ui
{
    const float ScrimOpacity = 0.6f;
    const float GlowHeight = 320;
    const float Hairline = 1.5f;

    /// <summary>A plain rounded rectangle without a layout.</summary>
    public static Box Surface(string name, Tone tone = Tone.Card, Corners radius = default) =>
        new Node(name).Add(new Box { Tone = tone, Radius = radius });

    /// <summary>Gives a surface the shadow.</summary>
    public static Box Raised(this Box box)
    {
        box.HasShadow = true;
        return box;
    }

    /// <summary>Lights a surface from above, as every strong fill is.</summary>
    public static Box Lit(this Box box)
    {
        box.Shaded = true;
        return box;
    }

    public static Box Outlined(this Box box, Tone tone = Tone.Outline, float width = 2)
    {
        (box.BorderTone, box.BorderWidth) = (tone, width);
        return box;
    }

    /// <summary>A raised panel whose children form a column.</summary>
    public static Box Card(string name, float gap = Space.M) =>
        Surface(name, Tone.Card, Radius.Panel).Raised().AsColumn(gap, Insets.Symmetric(Space.XL, Space.L));

    /// <summary>One raised entry of a list, whose children form a row.</summary>
    public static Box ListCard(string name) =>
        Surface(name, Tone.Card, Radius.ListCard).Raised()
            .AsRow(Space.M, Insets.Symmetric(Space.L, Space.M)).AtLeast(height: 88);

    /// <summary>A panel at the bottom of the screen whose children form a column.</summary>
    public static Box Sheet(string name, Tone tone = Tone.Card) =>
        Surface(name, tone, Corners.Top(Radius.Sheet)).Raised().AsColumn(Space.M, Space.L).DockBottom();

    /// <summary>Darkens and blocks all of its parent.</summary>
    public static Box Scrim(string name = "Scrim")
    {
        var scrim = Surface(name, Tone.Scrim).Fill();
        scrim.Opacity = ScrimOpacity;
        return scrim;
    }

    /// <summary>Blocks all of its parent without showing.</summary>
    public static HitArea Blocker(string name = "Blocker") => new Node(name).Fill().Add(new HitArea());

    /// <summary>A line across a column.</summary>
    public static Box Divider() => Surface("Divider", Tone.Divider, Radius.Pill).Tall(Hairline).Untouchable();

    /// <summary>The page colour over all of its parent, warmer towards the top.</summary>
    public static Box Backdrop()
    {
        var glow = Surface("Glow", Tone.Glow).Tall(GlowHeight).DockTop();
        glow.BottomTone = Tone.Page;
        return Surface("Backdrop", Tone.Page).Fill().With(glow);
    }

    /// <summary>A full page: backdrop and title bar, with further children going on down the column.</summary>
    public static Node Screen(string name, string title, out Button back, params IEnumerable<IHasNode?> actions) =>
        Column(name).Fill().With(Backdrop(), TitleBar(Title(title), back = BackButton(), actions));

    /// <summary>The top of a screen, clear of the header: the way back, the title, and actions at the right.</summary>
    public static Node TitleBar(Label title, Button? back, params IEnumerable<IHasNode?> actions) =>
        Row("TitleBar", Space.M, new Insets(Space.L, Sizes.Header, Space.L)).Tall(Sizes.TitleBar)
            .With(back, title.Named("Title").Grow()).With(actions);

    /// <summary>The buttons at the foot of a screen's column; let the main one grow.</summary>
    public static Node Footer(string name = "Footer") =>
        Row(name, Space.M, new Insets(Space.L, Space.S, Space.L, Space.L));

    /// <summary>
    /// A column that scrolls, padded so that the shadows of cards have room. Fill it with <c>Holding</c>.
    /// </summary>
    public static ScrollView ScrollList(string name, float gap = Space.M, Insets? padding = null) =>
        Scroller(name, Column("Content", gap, padding ?? new Insets(Space.L, Space.S, Space.L, Space.L)));

    /// <summary>A row that scrolls sideways.</summary>
    public static ScrollView ScrollRow(string name, float gap = Space.M, Insets padding = default) =>
        Scroller(name, Row("Content", gap, padding), Axis.Horizontal);

    /// <summary>Makes any content scroll, such as a <see cref="Grid"/>.</summary>
    public static ScrollView Scroller(string name, Node content, Axis axis = Axis.Vertical)
    {
        var view = new Node(name).Clipped().With(content).Add(new ScrollView { Content = content, Axis = axis });
        if (axis == Axis.Horizontal)
        {
            content.SetAnchors(Anchor.BottomLeft, Anchor.TopLeft);
            content.Pivot = Anchor.Left;
            return view;
        }
        content.SetAnchors(Anchor.TopLeft, Anchor.TopRight);
        content.Pivot = Anchor.Top;
        var indicator = new ScrollIndicator { View = view, Tone = Tone.Primary };
        return view.With(new Node("Indicator").Having(indicator).Wide(6).DockRight(Space.S, Space.M));
    }
}
