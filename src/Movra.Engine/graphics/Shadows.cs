using SkiaSharp;

namespace Movra.Engine;

/// <summary>
/// The soft shadows under rounded rectangles. A blur on the graphics card costs passes of its own in every frame, and on
/// a software driver that is most of a screen of cards; so each shape is blurred once on the processor, for the scale
/// at which it rests, and drawn in up to nine pieces, whose middles stretch.
/// </summary>
sealed class Shadows : IDisposable
{
    /// <summary>More than any screen shows; a shape holds little more than its corners.</summary>
    const int MostShapes = 256;

    /// <summary>The blur is gone three deviations out.</summary>
    const float Reach = 3;

    /// <summary>Source pixels that a middle piece stretches, enough that smoothing reads no edge.</summary>
    const int Middle = 2;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    readonly Dictionary<Shape, SKImage> images = [];

    /// <summary>Draws the shadow of the rounded rectangle, in the painter's space, blurred by that deviation.</summary>
    public void Draw(Painter painter, SKRect bounds, Corners radius, float deviation, Color color)
    {
        float scale = MathF.Round(painter.RestingPixelScale * 64) / 64;
        if (scale <= 0 || bounds.IsEmpty)
        {
            return;
        }
        var shape = Shape.Of(new Vector2(bounds.Width, bounds.Height) * scale, radius, scale, deviation * scale, color);
        if (!images.TryGetValue(shape, out var image))
        {
            if (images.Count == MostShapes)
            {
                Clear();
            }
            images[shape] = image = shape.Rasterise();
        }

        // The pieces are laid out in the pixels of the resting scale; an animated scale stretches them all.
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(bounds.Left, bounds.Top);
        canvas.Scale(1 / scale);
        Span<float> xs = stackalloc float[12], ys = stackalloc float[12];
        xs = Spans(xs, shape.Left, shape.Right, image.Width, bounds.Width * scale, shape.Margin);
        ys = Spans(ys, shape.Top, shape.Bottom, image.Height, bounds.Height * scale, shape.Margin);
        // Pieces that meet on a pixel's edge show no seam only without smoothing.
        var paint = painter.Fill(Color.White);
        paint.IsAntialias = false;
        for (int column = 0; column < xs.Length; column += 4)
        {
            for (int row = 0; row < ys.Length; row += 4)
            {
                var source = new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
                var target = new SKRect(xs[column + 2], ys[row + 2], xs[column + 3], ys[row + 3]);
                canvas.DrawImage(image, source, target, Sampling, paint);
            }
        }
        canvas.Restore();
    }

    public void Dispose() => Clear();

    void Clear()
    {
        foreach (var image in images.Values)
        {
            image.Dispose();
        }
        images.Clear();
    }

    /// <summary>
    /// Along one axis, quadruples of source start and end and target start and end: three pieces when the shape has a
    /// stretching middle on that axis, else one. The target begins a margin before the rectangle.
    /// </summary>
    static Span<float> Spans(Span<float> spans, int before, int after, int length, float rectangle, int margin)
    {
        float start = -margin, end = rectangle + margin;
        if (before + after == 0)
        {
            spans[0] = 0;
            spans[1] = length;
            spans[2] = start;
            spans[3] = end;
            return spans[..4];
        }
        ReadOnlySpan<float> all =
        [
            0, before, start, start + before,
            before, length - after, start + before, end - after,
            length - after, length, end - after, end,
        ];
        all.CopyTo(spans);
        return spans;
    }

    /// <summary>
    /// A shadow in pixels. On an axis where the rectangle is long enough, <see cref="Left"/> and <see cref="Right"/>
    /// (or <see cref="Top"/> and <see cref="Bottom"/>) are the pieces that keep their size, and the shape is the
    /// shortest that has them; elsewhere they are zero and the shape is the rectangle's own length.
    /// </summary>
    readonly record struct Shape(
        int Width, int Height, int Left, int Right, int Top, int Bottom, int Margin, Corners Radii, float Deviation,
        Color Color)
    {
        /// <param name="pixels">The rectangle's size in pixels.</param>
        public static Shape Of(Vector2 pixels, Corners radius, float scale, float deviation, Color color)
        {
            // As Corners.Around has them, and rounded to a quarter of a pixel so that one look is one shape.
            float largest = Math.Min(pixels.X, pixels.Y) / 2;
            float Pixels(float corner) => MathF.Round(Math.Min(corner * scale, largest) * 4) / 4;
            var radii = new Corners(
                Pixels(radius.TopLeft), Pixels(radius.TopRight), Pixels(radius.BottomRight), Pixels(radius.BottomLeft));
            deviation = MathF.Round(deviation * 4) / 4;
            int margin = (int)MathF.Ceiling(deviation * Reach);
            var (width, left, right) = Axis(
                pixels.X, Math.Max(radii.TopLeft, radii.BottomLeft), Math.Max(radii.TopRight, radii.BottomRight), margin);
            var (height, top, bottom) = Axis(
                pixels.Y, Math.Max(radii.TopLeft, radii.TopRight), Math.Max(radii.BottomLeft, radii.BottomRight), margin);
            return new(width, height, left, right, top, bottom, margin, radii, deviation, color);
        }

        public SKImage Rasterise()
        {
            using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Deviation);
            using var paint = new SKPaint { Color = Color.ToSkia(), IsAntialias = true, MaskFilter = blur };
            surface.Canvas.DrawRoundRect(Radii.Around(new SKRect(Margin, Margin, Width - Margin, Height - Margin)), paint);
            return surface.Snapshot();
        }

        /// <summary>
        /// The length of the image on one axis, and its fixed pieces: the corner and the blur on both sides of its edge.
        /// </summary>
        static (int Length, int Before, int After) Axis(float length, float radiusBefore, float radiusAfter, int margin)
        {
            int before = (int)MathF.Ceiling(radiusBefore) + margin * 2;
            int after = (int)MathF.Ceiling(radiusAfter) + margin * 2;
            int whole = Math.Max(1, (int)MathF.Round(length)) + margin * 2;
            return whole > before + after + Middle ? (before + Middle + after, before, after) : (whole, 0, 0);
        }
    }
}
