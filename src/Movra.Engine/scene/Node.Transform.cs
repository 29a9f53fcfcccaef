namespace Movra.Engine;

// Where a node is. Its own space has the origin at its pivot and y up.
public sealed partial class Node
{
    static readonly Matrix3x2 RootToScreen =
        Matrix3x2.CreateScale(Screen.CanvasScale) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    Vector2 anchorMin = Anchor.Center;
    Vector2 anchorMax = Anchor.Center;
    Vector2 sizeDelta;
    Vector2 size;

    /// <summary>The bottom left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetAnchors(value, anchorMax);
    }

    /// <summary>The top right anchor. On an axis where the two differ, the node stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetAnchors(anchorMin, value);
    }

    /// <summary>The point that the node is placed, turned and scaled by, as a fraction of its rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>A further displacement that no layout touches or sees: the one to animate.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The size beyond what the anchors span. Setting it stops both axes from following the content.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => StateSize(value.X, value.Y);
    }

    /// <summary>The size as it is now. Setting it stops both axes from following the content.</summary>
    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The width as it is now. Setting it leaves the height to the content, if it was.</summary>
    public float Width
    {
        get => size.X;
        set => StateSize(value - AnchorSpan.X, statedHeight);
    }

    /// <summary>The height as it is now. Setting it leaves the width to the content, if it was.</summary>
    public float Height
    {
        get => size.Y;
        set => StateSize(statedWidth, value - AnchorSpan.Y);
    }

    /// <summary>The bottom left corner's distance from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => new(-size * Pivot, size);

    /// <summary>The upright rectangle around the node, in screen pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(LocalToScreen);

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in the world of the <see cref="Engine.Camera"/> above, or in screen pixels without one.</summary>
    public Vector2 Position
    {
        get => Vector2.Transform(LocalPosition, ParentToWorld);
        set => LocalPosition = Untransform(value, ParentToWorld);
    }

    /// <summary>From the node's space to that of <see cref="Position"/>.</summary>
    public Matrix3x2 LocalToWorld => isRoot ? RootToScreen : LocalMatrix * ParentToWorld;

    public Matrix3x2 LocalToScreen => isRoot ? RootToScreen : LocalToParent * (Parent?.LocalToScreen ?? Matrix3x2.Identity);

    internal Matrix3x2 LocalToParent => Parent?.Camera is { } camera ? LocalMatrix * camera.View : LocalMatrix;

    Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }
            matrix.Translation = LocalPosition + Shift;
            return matrix;
        }
    }

    Matrix3x2 ParentToWorld => Parent is { Camera: null } ? Parent.LocalToWorld : Matrix3x2.Identity;

    Rect ParentRect => Parent is { Camera: null } ? Parent.Rect : default;

    Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(anchorMin, anchorMax, Pivot);

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, LocalToScreen);

    /// <summary>A point of the screen in the node's own space.</summary>
    public Vector2 FromScreen(Vector2 screen) => Untransform(screen, LocalToScreen);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (min != anchorMin || max != anchorMax)
        {
            (anchorMin, anchorMax) = (min, max);
            Resize();
            Parent?.RequestArrange();
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * Pivot;
    }

    static Vector2 Untransform(Vector2 point, in Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    void Resize()
    {
        var resized = AnchorSpan + sizeDelta;
        if (resized == size)
        {
            return;
        }
        size = resized;
        RequestArrange();
        foreach (var child in children)
        {
            child.Resize();
        }
    }
}
