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

    readonly GradientStrip strip = new();
    readonly Color[] colors = new Color[Stops];

    protected override void OnDraw(Painter painter)
    {
        for (int i = 0; i < Stops; i++)
        {
            colors[i] = ColorAt(i / (Stops - 1f));
        }
        var paint = painter.Fill(Color.White.Faded(Opacity));
        paint.Shader = strip.Between(default, new SKPoint(painter.Size.X, 0), colors);
        float radius = painter.Size.Y / 2;
        painter.Canvas.DrawRoundRect(painter.Bounds, radius, radius, paint);

        // A white item's hue bar is all white: the rim keeps it in sight on the white panel.
        var rim = painter.Bounds;
        rim.Inflate(-0.75f, -0.75f);
        painter.Canvas.DrawRoundRect(rim, radius, radius, painter.Stroke(Theme.Current[Engine.Tone.Divider], 1.5f));
    }
}
