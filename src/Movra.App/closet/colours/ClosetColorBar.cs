using SkiaSharp;

namespace Movra.App;

/// <summary>
/// The strip under a colour slider: the colours that it reaches while the other two components stay as they are. It
/// reads them as it draws, so a moved slider needs no refresh.
/// </summary>
public sealed class ClosetColorBar : Graphic
{
    const int Stops = 13;

    public required Func<float, HSV> ColorAt { get; init; }

    protected override void OnDraw(Painter painter)
    {
        var colors = new SKColor[Stops];
        var positions = new float[Stops];
        for (int i = 0; i < Stops; i++)
        {
            positions[i] = i / (Stops - 1f);
            Color color = ColorAt(positions[i]);
            colors[i] = new SKColor((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255),
                (byte)(255 * painter.Alpha * Opacity));
        }
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(painter.Size.X, 0), colors, positions, SKShaderTileMode.Clamp);
        float radius = painter.Size.Y / 2;
        painter.Canvas.DrawRoundRect(painter.Bounds, radius, radius, paint);

        // A white item's hue bar is all white: the rim keeps it in sight on the white panel.
        var rim = painter.Bounds;
        rim.Inflate(-0.75f, -0.75f);
        painter.Canvas.DrawRoundRect(rim, radius, radius, painter.Stroke(Theme.Current[Engine.Tone.Divider], 1.5f));
    }
}
