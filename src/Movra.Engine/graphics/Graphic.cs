namespace Movra.Engine;

/// <summary>Something that draws in its node's rectangle and that pointers can hit. A node has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>The theme colour that the graphic follows, if any.</summary>
    public Tone? Tone { get; set; }

    /// <summary>The colour as it is now. Setting it ends following a <see cref="Tone"/>.</summary>
    public Color Color
    {
        get => Tone is { } tone ? Theme.Current[tone] : field;
        set
        {
            field = value;
            Tone = null;
        }
    } = Color.White;

    /// <summary>Fades this graphic alone; <see cref="Node.Alpha"/> fades the children too.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>
    /// Multiplies the colours that the graphic draws with, alpha included, on top of <see cref="Color"/>: for a
    /// transition that must leave the colour that the graphic follows alone.
    /// </summary>
    public Color Shade { get; set; } = Color.White;

    public bool TakesHits { get; set; } = true;

    /// <summary>Decides, for a point of the screen on the graphic, whether it counts as a hit.</summary>
    public Func<Vector2, bool>? HitFilter { get; set; }

    /// <summary>
    /// True for a graphic that is not bound to its rectangle, such as a mesh or particles. It draws in the node's own
    /// space (origin at the pivot, y up) and is never skipped for being out of view.
    /// </summary>
    public virtual bool DrawsInNodeSpace => false;

    /// <summary>The size that the content needs when at most that width, which may be infinite, is to be had.</summary>
    public virtual Vector2 Measure(float maxWidth) => Vector2.Zero;

    /// <summary>Whether a point of the node's own space lies on the graphic.</summary>
    public virtual bool Contains(Vector2 local) => Node.Rect.Contains(local);

    /// <summary>Draws from (0, 0), the top left corner, to <see cref="Painter.Size"/>, with y down.</summary>
    protected abstract void OnDraw(Painter painter);

    /// <summary>Call when <see cref="Measure"/> would now answer differently.</summary>
    protected void InvalidateLayout()
    {
        if (IsAttached)
        {
            Node.InvalidateLayout();
        }
    }

    internal void Draw(Painter painter)
    {
        try
        {
            OnDraw(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
