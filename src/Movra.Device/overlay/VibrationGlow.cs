using SkiaSharp;

namespace Movra.Device;

/// <summary>Lights the edges of the screen for as long as the phone would buzz, then dies away.</summary>
sealed class VibrationGlow : Graphic
{
    const float FadeSeconds = 0.3f;
    const float Thickness = 10;

    static readonly SKMaskFilter Blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma: 8);

    float remaining;

    public void Begin(float seconds)
    {
        remaining = seconds + FadeSeconds;
        Enabled = true;
    }

    protected override void OnUpdate()
    {
        remaining -= Time.Delta;
        Opacity = Math.Clamp(remaining / FadeSeconds, 0, 1);
        Enabled = remaining > 0;
    }

    protected override void OnDraw(Painter painter)
    {
        var edge = painter.Stroke(Color, Thickness);
        edge.MaskFilter = Blur;
        painter.Canvas.DrawRect(painter.Bounds, edge);
    }
}
