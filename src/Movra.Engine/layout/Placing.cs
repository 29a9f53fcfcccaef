namespace Movra.Engine;

/// <summary>
/// The words that layout files are written in. Each works on a node or on any of its components and returns what it
/// was given, so <c>save = Ui.PrimaryButton(...).Grow()</c> is still the button. Those that anchor a node
/// (<see cref="Fill"/>, <see cref="At"/> and the docks) also lift it out of its parent's layout group.
/// </summary>
public static class Placing
{
    /// <summary>Adds children; null entries are skipped.</summary>
    public static T With<T>(this T self, params IEnumerable<IHasNode?> children) where T : IHasNode
    {
        foreach (var child in children)
        {
            child?.Node.SetParent(self.Node);
        }
        return self;
    }

    /// <summary>Adds a component that the layout has no further use for.</summary>
    public static T Having<T>(this T self, Component component) where T : IHasNode =>
        self.Edit(node => node.Add(component));

    public static T Named<T>(this T self, string name) where T : IHasNode => self.Edit(node => node.Name = name);

    /// <summary>Starts inactive.</summary>
    public static T Hidden<T>(this T self) where T : IHasNode => self.Edit(node => node.Active = false);

    /// <summary>Lets pointers through to what lies behind.</summary>
    public static T Untouchable<T>(this T self) where T : IHasNode => self.Edit(node => node.Interactive = false);

    public static T Faded<T>(this T self, float alpha) where T : IHasNode => self.Edit(node => node.Alpha = alpha);

    public static T Rotated<T>(this T self, float degrees) where T : IHasNode =>
        self.Edit(node => node.Rotation = degrees);

    public static T Scaled<T>(this T self, float scale) where T : IHasNode => self.Edit(node => node.Scale = new(scale));

    /// <summary>Hides whatever reaches past the node's edges.</summary>
    public static T Clipped<T>(this T self, float radius = 0) where T : IHasNode =>
        self.Having(new Clip { Radius = radius });

    public static T Sized<T>(this T self, float width, float height) where T : IHasNode =>
        self.Edit(node => node.Size = new(width, height));

    public static T Sized<T>(this T self, float side) where T : IHasNode => self.Sized(side, side);

    public static T Wide<T>(this T self, float width) where T : IHasNode => self.Edit(node => node.Width = width);

    public static T Tall<T>(this T self, float height) where T : IHasNode => self.Edit(node => node.Height = height);

    public static T AtLeast<T>(this T self, float width = 0, float height = 0) where T : IHasNode =>
        self.Edit(node => node.MinSize = new(width, height));

    public static T AtMost<T>(this T self, float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        where T : IHasNode => self.Edit(node => node.MaxSize = new(width, height));

    /// <summary>Takes a share of the spare room along a stack.</summary>
    public static T Grow<T>(this T self, float share = 1) where T : IHasNode => self.Edit(node =>
    {
        node.Floats = false;
        node.Flex = share;
    });

    /// <summary>Lies across its stack in its own way.</summary>
    public static T Aligned<T>(this T self, Align align) where T : IHasNode => self.Edit(node => node.AlignSelf = align);

    /// <summary>Covers the parent, less the insets.</summary>
    public static T Fill<T>(this T self, Insets insets = default) where T : IHasNode => self.Edit(node =>
    {
        node.Floats = true;
        node.SetAnchors(Anchor.BottomLeft, Anchor.TopRight);
        node.SetOffsets(new(insets.Left, insets.Bottom), new(-insets.Right, -insets.Top));
    });

    /// <summary>
    /// Pins the node's <paramref name="anchor"/> point to the same point of the parent. The distances lead inwards from
    /// an edge, and right or up from the middle.
    /// </summary>
    public static T At<T>(this T self, Vector2 anchor, float x = 0, float y = 0) where T : IHasNode => self.Edit(node =>
    {
        node.Floats = true;
        node.SetAnchors(anchor, anchor);
        node.Pivot = anchor;
        node.AnchoredPosition = new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
    });

    /// <summary>Spans the parent's width, <paramref name="offset"/> below its top, with a margin at both sides.</summary>
    public static T DockTop<T>(this T self, float offset = 0, float margin = 0) where T : IHasNode =>
        self.At(Anchor.Top, y: offset).Span(Axis.Horizontal, margin);

    public static T DockBottom<T>(this T self, float offset = 0, float margin = 0) where T : IHasNode =>
        self.At(Anchor.Bottom, y: offset).Span(Axis.Horizontal, margin);

    public static T DockLeft<T>(this T self, float offset = 0, float margin = 0) where T : IHasNode =>
        self.At(Anchor.Left, x: offset).Span(Axis.Vertical, margin);

    public static T DockRight<T>(this T self, float offset = 0, float margin = 0) where T : IHasNode =>
        self.At(Anchor.Right, x: offset).Span(Axis.Vertical, margin);

    /// <summary>Stretches over the parent on one axis and leaves the other as it is.</summary>
    public static T Span<T>(this T self, Axis axis, float margin = 0) where T : IHasNode => self.Edit(node =>
    {
        var (min, max) = (node.AnchorMin, node.AnchorMax);
        (min[(int)axis], max[(int)axis]) = (0, 1);
        node.Floats = true;
        node.SetAnchors(min, max);
        var span = node.Parent?.Size ?? Vector2.Zero;
        if (axis == Axis.Horizontal)
        {
            node.Width = span.X - 2 * margin;
        }
        else
        {
            node.Height = span.Y - 2 * margin;
        }
    });

    static T Edit<T>(this T self, Action<Node> change) where T : IHasNode
    {
        change(self.Node);
        return self;
    }
}
