using SkiaSharp;

namespace Movra.Tests;

public sealed class GradientStripTests
{
    public static TheoryData<string, Color[], float, float> Gradients => new()
    {
        { "opaque, down", [new(0.9f, 0.3f, 0.1f), new(0.1f, 0.2f, 0.8f)], 0, 1 },
        { "clear to opaque, across", [new(1, 0, 0, 0), new(0.2f, 0.9f, 0.4f)], 1, 0 },
        { "translucent, slanted", [new(0.2f, 0.4f, 1, 0.3f), new(1, 1, 0, 0.9f)], 1, 1 },
        // A lit button's top lies past white, which a gradient clamps before it blends.
        { "past white", [new(1.07f, 1.084f, 1.07f), new(0.965f, 0.958f, 0.965f)], 0, 1 },
        { "many stops", [.. Enumerable.Range(0, 13).Select(i => Color.FromHsv(i / 12f, 0.8f, 0.9f))], 1, 0 },
    };

    /// <summary>Drawn through the strip, a gradient looks as Skia's own does, past its ends too.</summary>
    [Theory]
    [MemberData(nameof(Gradients))]
    public void AStripLooksAsTheGradientDoes(string name, Color[] stops, float acrossX, float downY)
    {
        const int Width = 300, Height = 200;
        var from = new SKPoint(40, 30);
        var to = new SKPoint(from.X + acrossX * 220, from.Y + downY * 140);
        using var strip = new GradientStrip();
        using var drawn = Draw(strip.Between(from, to, stops));
        using var gradient = SKShader.CreateLinearGradient(
            from, to, [.. stops.Select(stop => stop.ToSkia())], SKShaderTileMode.Clamp);
        using var expected = Draw(gradient);

        // Premultiplied, as they are blended: where the colour is nearly clear, its unpremultiplied channels mean little.
        var a = drawn.GetPixelSpan();
        var b = expected.GetPixelSpan();
        int worst = 0;
        for (int i = 0; i < a.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
        }
        Assert.True(worst <= 2, $"{name}: {worst} levels apart");

        static SKBitmap Draw(SKShader shader)
        {
            var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(0, 0, Width, Height, paint);
            return bitmap;
        }
    }
}
