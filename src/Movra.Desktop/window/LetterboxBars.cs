using SkiaSharp;

namespace Movra.Desktop;

/// <summary>
/// What fills a window beside the screen when their shapes differ: the screen's own picture, mirrored out across its
/// edges, blurred far enough that only its colours are left and dimmed, so that the scene seems to go on softly
/// instead of stopping at black bars.
/// </summary>
public sealed class LetterboxBars : IDisposable
{
    /// <summary>The blurred picture's width in pixels: the fewer, the softer. Any sharper and Zoh's ghost shows.</summary>
    const int Across = 4;

    static readonly SKColor Dim = SKColor.Parse("#2B1830").WithAlpha(150);
    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    static readonly SKSamplingOptions Spreading = new(SKCubicResampler.Mitchell);

    readonly SKPaint dim = new() { Color = Dim };
    readonly SKPaint spread = new();
    SKSurface? small;

    /// <summary>Call once the screen is drawn into its area of the surface.</summary>
    public void Draw(SKSurface surface, Letterbox letterbox)
    {
        var area = letterbox.Area;
        var canvas = surface.Canvas;
        var window = canvas.DeviceClipBounds;
        if (area.Left <= window.Left && area.Top <= window.Top && area.Right >= window.Right && area.Bottom >= window.Bottom)
        {
            return;
        }

        var tiny = Shrunk(surface, area);
        using var picture = tiny.Snapshot();
        var toArea = SKMatrix.CreateScale((float)area.Width / picture.Width, (float)area.Height / picture.Height)
            .PostConcat(SKMatrix.CreateTranslation(area.Left, area.Top));
        using var shader = picture.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, Spreading, toArea);
        spread.Shader = shader;

        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area, SKClipOperation.Difference);
        canvas.DrawPaint(spread);
        canvas.DrawPaint(dim);
        canvas.Restore();
        spread.Shader = null;
    }

    public void Dispose()
    {
        small?.Dispose();
        dim.Dispose();
        spread.Dispose();
    }

    /// <summary>The screen's picture, made small enough that spreading it out again blurs it.</summary>
    SKSurface Shrunk(SKSurface surface, SKRectI area)
    {
        var size = new SKSizeI(Across, (int)MathF.Round((float)Across * area.Height / area.Width));
        if (small is null || small.Canvas.DeviceClipBounds.Size != size)
        {
            small?.Dispose();
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            small = surface.Context is GRRecordingContext context
                ? SKSurface.Create(context, false, format)
                : SKSurface.Create(format);
        }

        using var screen = surface.Snapshot(area);
        small.Canvas.DrawImage(screen, SKRect.Create(size.Width, size.Height), Shrinking);
        return small;
    }
}
