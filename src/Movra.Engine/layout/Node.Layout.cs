namespace Movra.Engine;

// How large a node is. On each axis it is what was stated, else what the anchors stretch it to, else what its layout
// group or graphic needs. Layout runs at the end of a frame, and only along the branches where something changed.
public sealed partial class Node
{
    float? statedWidth;
    float? statedHeight;
    bool needsArrange = true;

    // A group measures a child freely and then at the width it grants, so two answers are worth keeping.
    Vector2? freeMeasure;
    (float MaxWidth, Vector2 Size)? boundMeasure;

    /// <summary>The share of a <see cref="Stack"/>'s spare room that the node takes in place of a size of its own.</summary>
    public float Flex { get; set => SetHint(ref field, value); }

    /// <summary>The node keeps its own anchors, and the parent's layout group ignores it.</summary>
    public bool Floats { get; set => SetHint(ref field, value); }

    /// <summary>Where the node lies across a <see cref="Stack"/>, when not as the stack says.</summary>
    public Align? AlignSelf { get; set => SetHint(ref field, value); }

    /// <summary>The least size when following the content.</summary>
    public Vector2 MinSize { get; set => SetHint(ref field, value); }

    /// <summary>The greatest size when following the content; text wraps at this width.</summary>
    public Vector2 MaxSize { get; set => SetHint(ref field, value); } = new(float.PositiveInfinity);

    public bool HasStatedWidth => statedWidth is not null;

    public bool HasStatedHeight => statedHeight is not null;

    /// <summary>Lets the chosen axes follow the content again.</summary>
    public void FitContent(bool width = true, bool height = true) =>
        StateSize(width ? null : statedWidth, height ? null : statedHeight);

    /// <summary>Tells the layout that this node's content has changed size.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.needsArrange = true;
            node.freeMeasure = null;
            node.boundMeasure = null;
        }
    }

    /// <summary>Lays out now what would otherwise wait for the end of the frame, so that sizes can be read.</summary>
    public void RebuildLayout()
    {
        if (Parent is { } parent)
        {
            // What lies above decides this node's size. Going down again also reaches a node that is still inactive.
            parent.RebuildLayout();
            parent.FitChild(this);
        }
        Arrange();
    }

    /// <summary>The size that the node would like when at most <paramref name="maxWidth"/> is to be had.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        if (statedWidth is { } width && statedHeight is { } height)
        {
            return new(width, height);
        }
        var content = MeasureContent(statedWidth ?? maxWidth);
        return new(statedWidth ?? content.X, statedHeight ?? content.Y);
    }

    /// <summary>For layout groups: puts the node into a slot measured from the parent's top left corner, y down.</summary>
    public void Place(Vector2 topLeft, Vector2 slotSize)
    {
        anchorMin = anchorMax = Anchor.TopLeft;
        sizeDelta = slotSize;
        AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y - slotSize.Y) + slotSize * Pivot;
        Resize();
    }

    Vector2 MeasureContent(float maxWidth)
    {
        maxWidth = Math.Min(maxWidth, MaxSize.X);
        if (float.IsPositiveInfinity(maxWidth))
        {
            return freeMeasure ??= AskContent(maxWidth);
        }
        if (boundMeasure?.MaxWidth != maxWidth)
        {
            boundMeasure = (maxWidth, AskContent(maxWidth));
        }
        return boundMeasure.Value.Size;
    }

    Vector2 AskContent(float maxWidth) =>
        Vector2.Clamp(Group?.Measure(maxWidth) ?? Graphic?.Measure(maxWidth) ?? Vector2.Zero, MinSize, MaxSize);

    void Arrange()
    {
        if (!needsArrange)
        {
            return;
        }
        Group?.Arrange();
        foreach (var child in children)
        {
            if (child.Active)
            {
                FitChild(child);
                child.Arrange();
            }
        }
        needsArrange = false;
    }

    void FitChild(Node child)
    {
        if (Group is null || child.Floats)
        {
            child.FollowContent();
        }
    }

    void FollowContent()
    {
        bool fitsWidth = statedWidth is null && anchorMin.X == anchorMax.X;
        bool fitsHeight = statedHeight is null && anchorMin.Y == anchorMax.Y;
        if (fitsWidth || fitsHeight)
        {
            var content = MeasureContent(fitsWidth ? float.PositiveInfinity : size.X);
            sizeDelta = new(fitsWidth ? content.X : sizeDelta.X, fitsHeight ? content.Y : sizeDelta.Y);
            Resize();
        }
    }

    void StateSize(float? width, float? height)
    {
        var delta = new Vector2(width ?? sizeDelta.X, height ?? sizeDelta.Y);
        if (width == statedWidth && height == statedHeight && delta == sizeDelta)
        {
            return;
        }
        (statedWidth, statedHeight, sizeDelta) = (width, height, delta);
        InvalidateLayout();
        Resize();
    }

    void RequestArrange()
    {
        for (var node = this; node is { needsArrange: false }; node = node.Parent)
        {
            node.needsArrange = true;
        }
    }

    void SetHint<T>(ref T hint, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(hint, value))
        {
            hint = value;
            InvalidateLayout();
        }
    }
}
