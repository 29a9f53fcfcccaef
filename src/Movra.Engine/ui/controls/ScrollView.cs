namespace Movra.Engine;

/// <summary>
/// A window onto content that is longer than itself, moved by dragging, flicking and the wheel. A drag across its
/// axis, and any input while everything fits, is left to whatever lies around it. Unless it is given a size, it is as
/// large as its content. Its node needs a <see cref="Clip"/>.
/// </summary>
public sealed class ScrollView : Graphic, IDrag, IWheel
{
    const float WheelStep = 110;

    readonly ScrollMotion motion = new();
    float shownOffset;
    float shownRange;

    /// <summary>The offset or the range has changed.</summary>
    public event Action? Scrolled;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>A child that is anchored, and has its pivot, at the top or the left.</summary>
    public required Node Content
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    /// <summary>How far the content has moved up or left. Setting it stops all movement.</summary>
    public float Offset
    {
        get => motion.Offset;
        set
        {
            MeasureNow();
            motion.JumpTo(value);
            Show();
        }
    }

    /// <summary>The greatest offset: how much longer the content is than the view.</summary>
    public float Range => motion.Range;

    /// <summary>From 0 at the top or left to 1 at the other end; 0 when everything fits.</summary>
    public float Progress
    {
        get => Range > 0 ? Math.Clamp(Offset / Range, 0, 1) : 0;
        set
        {
            MeasureNow();
            Offset = value * Range;
        }
    }

    /// <summary>Where the content's own position says it is, which differs once somebody else has moved it.</summary>
    float ContentOffset => Content.AnchoredPosition[(int)Axis] * Direction;

    float Direction => Axis == Axis.Vertical ? 1 : -1;

    public void ScrollToStart() => Offset = 0;

    /// <summary>Glides towards the end by a distance, or towards the start by a negative one.</summary>
    public void ScrollBy(float distance) => motion.GlideBy(distance);

    /// <summary>Puts children into <see cref="Content"/>.</summary>
    public ScrollView Holding(params IEnumerable<IHasNode?> children)
    {
        Content.With(children);
        return this;
    }

    /// <summary>Scrolls as little as brings a node of the content into view with a margin around it.</summary>
    public void ScrollTo(Node item, float margin = 0, bool instant = false)
    {
        MeasureNow();
        Matrix3x2.Invert(Content.LocalToScreen, out var toContent);
        var area = item.ScreenRect.Transformed(toContent).Shrunk(-margin);
        float start = Axis == Axis.Vertical ? Content.Rect.Max.Y - area.Max.Y : area.X - Content.Rect.X;
        float end = start + area.Size[(int)Axis];
        float offset = Math.Min(start, Math.Max(Offset, end - Node.Size[(int)Axis]));
        if (instant)
        {
            Offset = offset;
        }
        else
        {
            motion.GlideTo(offset);
        }
    }

    public override Vector2 Measure(float maxWidth)
    {
        var size = Content.Measure(Axis == Axis.Vertical ? maxWidth : float.PositiveInfinity);
        return size with { X = Math.Min(size.X, maxWidth) };
    }

    void IDrag.OnDragPossible(Pointer pointer) => motion.Stop();

    bool IDrag.AcceptsDrag(Pointer pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        bool isAlong = moved[(int)Axis] >= moved[1 - (int)Axis];
        return Enabled && Range > 0 && (isAlong || Node.Parent?.GetInParents<IDrag>() is null);
    }

    void IDrag.OnBeginDrag(Pointer pointer) => motion.Grab();

    void IDrag.OnDrag(Pointer pointer) => motion.Pull(pointer.DeltaIn(Node)[(int)Axis] * Direction);

    void IDrag.OnEndDrag(Pointer pointer) => motion.Release();

    void IWheel.OnWheel(Pointer pointer, float steps)
    {
        if (Enabled && Range > 0)
        {
            ScrollBy(-steps * WheelStep);
        }
        else
        {
            Node.Parent?.GetInParents<IWheel>()?.OnWheel(pointer, steps);
        }
    }

    protected override void OnUpdate()
    {
        UpdateRange();
        if (ContentOffset != shownOffset)
        {
            motion.JumpTo(ContentOffset);
        }
        motion.Step(Time.Delta);
        Show();
    }

    protected override void OnDisable()
    {
        motion.Release();
        motion.Stop();
    }

    protected override void OnDraw(Painter painter) { }

    void MeasureNow()
    {
        Node.RebuildLayout();
        UpdateRange();
    }

    void UpdateRange() => motion.Range = MathF.Round((Content.Size - Node.Size)[(int)Axis]);

    void Show()
    {
        var position = Content.AnchoredPosition;
        position[(int)Axis] = Offset * Direction;
        Content.AnchoredPosition = position;
        if (Offset != shownOffset || Range != shownRange)
        {
            (shownOffset, shownRange) = (Offset, Range);
            Scrolled?.Invoke();
        }
    }
}
