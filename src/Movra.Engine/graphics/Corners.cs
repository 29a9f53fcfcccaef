using SkiaSharp;

namespace Movra.Engine;

/// <summary>The radius of each corner. A plain number stands for all four; one too large makes a pill.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    [ThreadStatic] static SKRoundRect? shape;
    [ThreadStatic] static SKPoint[]? radii;

    public static Corners Top(float radius) => new(radius, radius, 0, 0);

    public static Corners Bottom(float radius) => new(0, 0, radius, radius);

    public static Corners Left(float radius) => new(radius, 0, 0, radius);

    public static Corners Right(float radius) => new(0, radius, radius, 0);

    public static implicit operator Corners(float all) => new(all, all, all, all);

    /// <summary>The rounded rectangle, moved inwards by the inset. The shape is shared: use it before the next call.</summary>
    public SKRoundRect Around(SKRect bounds, float inset = 0)
    {
        shape ??= new SKRoundRect();
        radii ??= new SKPoint[4];
        float largest = Math.Min(bounds.Width, bounds.Height) / 2;
        ReadOnlySpan<float> corners = [TopLeft, TopRight, BottomRight, BottomLeft];
        for (int i = 0; i < corners.Length; i++)
        {
            float radius = Math.Max(Math.Min(corners[i], largest) - inset, 0);
            radii[i] = new SKPoint(radius, radius);
        }
        shape.SetRectRadii(SKRect.Inflate(bounds, -inset, -inset), radii);
        return shape;
    }
}
