/*
 * Walks rays inward over a raster of the layer's box and keeps where each first meets paint of at
 * least half alpha, in order round the middle, so that FigurePainter can join the points into a
 * clip; holes behind that edge are not traced.
 */
using SkiaSharp;

namespace Movra.Puppet;

/// <summary>Traces the edge of a layer that serves as a mask, by looking inward at its middle from all round.</summary>
static class OutlineScan
{
    const int Corners = 56;
    const float PixelsPerArtPixel = 3;
    const byte HalfCovered = 128;

    public static Vector2[] Of(LayeredSvg art, string layer, Coverage coverage)
    {
        var size = (coverage.Max - coverage.Min) * PixelsPerArtPixel;
        using var bitmap = art.Silhouette(layer, LayeredSvg.AreaOf(coverage), PixelsPerArtPixel);
        var outline = new Vector2[Corners];
        for (int i = 0; i < Corners; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Corners);
            // With the full width and height as radii, the start lies outside the box even towards
            // its corners.
            var ray = new Vector2(cos, sin) * size;
            var inward = -Vector2.Normalize(ray);
            var point = size / 2 + ray;
            // A ray that meets no paint ends within a pixel of the middle.
            for (float left = ray.Length(); left > 0 && !IsPainted(bitmap, point); left--)
            {
                point += inward;
            }
            outline[i] = coverage.Min + point / PixelsPerArtPixel;
        }
        return outline;
    }

    static bool IsPainted(SKBitmap bitmap, Vector2 point) =>
        point is { X: >= 0, Y: >= 0 } && point.X < bitmap.Width && point.Y < bitmap.Height
        && bitmap.GetPixelSpan()[(int)point.Y * bitmap.RowBytes + (int)point.X] >= HalfCovered;
}
