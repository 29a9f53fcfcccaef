using SkiaSharp;

namespace Movra.Engine;

/// <summary>A rounded rectangle, with a gradient, a border and a shadow if wanted: the stuff of cards and buttons.</summary>
public sealed class Box : Graphic
{
    const float ShadowDrop = 4;
    const float ShadowOpacity = 0.18f;

    const float ShadowBlur = 7;

    readonly GradientStrip gradient = new();

    public Corners Radius { get; set; }

    /// <summary>Lights the colour from above, as on a raised button.</summary>
    public bool Shaded { get; set; }

    /// <summary>Blends from the graphic's colour at the top to this tone at the bottom.</summary>
    public Tone? BottomTone { get; set; }

    /// <summary>Like <see cref="BottomTone"/>, for a colour outside the theme.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The width of a line just inside the edge.</summary>
    public float BorderWidth { get; set; }

    public Tone BorderTone { get; set; } = Engine.Tone.Divider;

    public bool HasShadow { get; set; }

    protected override void OnDraw(Painter painter)
    {
        if (painter.Size.X <= 0 || painter.Size.Y <= 0)
        {
            return;
        }
        if (HasShadow)
        {
            World.Current.Service<Shadows>().Draw(
                painter, SKRect.Create(0, ShadowDrop, painter.Size.X, painter.Size.Y), Radius, ShadowBlur,
                Theme.Current[Engine.Tone.Shadow].Faded(ShadowOpacity));
        }
        var (top, bottom) = FillColors();
        if (top.A > 0 || bottom.A > 0)
        {
            var fill = painter.Fill(top == bottom ? top : Color.White);
            fill.Shader = top == bottom ? null : gradient.Between(default, new SKPoint(0, painter.Size.Y), [top, bottom]);
            fill.IsAntialias = Radius != default || Node.Rotation != 0;
            painter.Canvas.DrawRoundRect(Radius.Around(painter.Bounds), fill);
        }
        if (BorderWidth > 0)
        {
            var border = painter.Stroke(Theme.Current[BorderTone], BorderWidth);
            painter.Canvas.DrawRoundRect(Radius.Around(painter.Bounds, BorderWidth / 2), border);
        }
    }

    (Color Top, Color Bottom) FillColors()
    {
        var color = Color;
        return Shaded
            ? (Brightened(color, 0.07f), Brightened(color, -0.035f))
            : (color, BottomTone is { } tone ? Theme.Current[tone] : BottomColor ?? color);
    }

    static Color Brightened(Color color, float by) => new(color.R + by, color.G + by * 1.2f, color.B + by, color.A);
}
