using SkiaSharp;

namespace Movra.Engine;

/// <summary>
/// A linear gradient drawn as a picture one pixel high. On a software driver every kind of drawing the program meets
/// costs compiled shader code for as long as the process lives, and Skia's gradients are a kind of their own for each
/// shape they fill, each count of colours and whether those are opaque. Through a picture they share the code of the
/// pictures that fill shapes, whatever their colours.
/// </summary>
public sealed class GradientStrip : IDisposable
{
    /// <summary>Texels along the strip; between them the filter blends as the gradient would.</summary>
    const int Length = 256;

    static readonly SKSamplingOptions Filtered = new(SKFilterMode.Linear);

    Color[] colors = [];
    SKImage? image;
    SKShader? shader;
    (SKPoint From, SKPoint To) ends;

    /// <summary>
    /// Colours spaced evenly from one point to the other and blended as Skia blends a gradient's, before their
    /// opacity is applied; past the ends the end colours go on.
    /// </summary>
    public SKShader Between(SKPoint from, SKPoint to, ReadOnlySpan<Color> stops)
    {
        if (stops.Length < 2)
        {
            throw new ArgumentException("A gradient needs two colours at least.", nameof(stops));
        }
        if (image is null || !stops.SequenceEqual(colors))
        {
            colors = stops.ToArray();
            image?.Dispose();
            image = Paint(colors);
            shader?.Dispose();
            shader = null;
        }
        if (shader is null || ends != (from, to))
        {
            shader?.Dispose();
            ends = (from, to);
            shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Filtered, StripToCanvas(from, to));
        }
        return shader;
    }

    public void Dispose()
    {
        shader?.Dispose();
        image?.Dispose();
    }

    /// <summary>
    /// The colour at each texel's centre, premultiplied as the graphics card blends. The stops are clamped first, as
    /// a gradient's are: a lit button's top may lie past white.
    /// </summary>
    static SKImage Paint(Color[] stops)
    {
        var pixels = new byte[Length * 4];
        for (int i = 0; i < Length; i++)
        {
            float along = i / (Length - 1f) * (stops.Length - 1);
            int stop = Math.Min((int)along, stops.Length - 2);
            var color = Color.Lerp(Clamped(stops[stop]), Clamped(stops[stop + 1]), along - stop);
            float alpha = color.A;
            pixels[i * 4] = Byte(color.R * alpha);
            pixels[i * 4 + 1] = Byte(color.G * alpha);
            pixels[i * 4 + 2] = Byte(color.B * alpha);
            pixels[i * 4 + 3] = Byte(alpha);
        }
        return SKImage.FromPixelCopy(new SKImageInfo(Length, 1, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }

    static Color Clamped(Color color) => new(
        Math.Clamp(color.R, 0, 1), Math.Clamp(color.G, 0, 1), Math.Clamp(color.B, 0, 1), Math.Clamp(color.A, 0, 1));

    static byte Byte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    /// <summary>
    /// Maps the strip onto the canvas: the centre of its first texel to the start, that of its last to the end, and
    /// its height across the line between them.
    /// </summary>
    static SKMatrix StripToCanvas(SKPoint from, SKPoint to)
    {
        var along = new SKPoint((to.X - from.X) / (Length - 1), (to.Y - from.Y) / (Length - 1));
        float length = MathF.Max(MathF.Sqrt(along.X * along.X + along.Y * along.Y), float.Epsilon);
        var across = new SKPoint(-along.Y / length, along.X / length);
        return new SKMatrix(
            along.X, across.X, from.X - 0.5f * along.X - 0.5f * across.X,
            along.Y, across.Y, from.Y - 0.5f * along.Y - 0.5f * across.Y,
            0, 0, 1);
    }
}
