using SkiaSharp;

namespace Movra.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. Leave the canvas's save count as you found it.</summary>
public sealed class Painter
{
    const int MostTints = 256;

    readonly SKPaint paint = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];

    internal Painter(SKCanvas canvas) => Canvas = canvas;

    public SKCanvas Canvas { get; internal set; }

    /// <summary>The size of the graphic's rectangle.</summary>
    public Vector2 Size { get; internal set; }

    public SKRect Bounds => new(0, 0, Size.X, Size.Y);

    /// <summary>The opacity that the graphic and the nodes above it come to. The paints below include it.</summary>
    public float Alpha { get; internal set; }

    /// <summary>The graphic's <see cref="Graphic.Shade"/> but for its alpha, which <see cref="Alpha"/> holds.</summary>
    internal Color Shade { get; set; } = Color.White;

    /// <summary>Real pixels per unit of the graphic's space, right now.</summary>
    public float PixelScale { get; internal set; }

    /// <summary>Real pixels per unit if no node were scaled. It holds still in animations, so rasterise for this.</summary>
    public float RestingPixelScale { get; internal set; }

    /// <summary>
    /// Whether what is drawn now is hidden by a canvas above it (<see cref="Canvas.HidesBelow"/>). A graphic may then
    /// leave out what it cannot draw at once, and make it with <see cref="MakeHidden{T}"/>.
    /// </summary>
    public bool IsHidden { get; internal set; }

    /// <summary>Makes something on a worker for a hidden graphic; the canvas that hides it waits for it.</summary>
    public static Task<T> MakeHidden<T>(Func<T> make) => World.Current.Service<HiddenRasters>().Run(make);

    /// <summary>The shared paint, reset to a smooth fill. It is valid until the next call for a paint.</summary>
    public SKPaint Fill(Color color) => Plain(color * Shade);

    /// <summary>The shared paint, reset to a line with round ends.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>The shared paint, reset to multiply a picture by the colour.</summary>
    public SKPaint Tint(Color color)
    {
        Plain(Color.White.WithAlpha(color.A));
        var opaque = (color * Shade).WithAlpha(1).ToSkia();
        if (opaque != SKColors.White)
        {
            paint.ColorFilter = FilterFor(opaque);
        }
        return paint;
    }

    SKPaint Plain(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.Faded(Alpha).ToSkia();
        return paint;
    }

    SKColorFilter FilterFor(SKColor color)
    {
        if (!tints.TryGetValue(color, out var filter))
        {
            if (tints.Count == MostTints)
            {
                tints.Clear();
            }
            tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }
        return filter;
    }
}
