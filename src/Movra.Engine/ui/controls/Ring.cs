using SkiaSharp;

namespace Movra.Engine;

/// <summary>A round gauge that is filled clockwise from the top, in the graphic's colour.</summary>
public sealed class Ring : Graphic
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    public float Thickness { get; set; } = 8;

    public Tone TrackTone { get; set; } = Engine.Tone.Divider;

    protected override void OnDraw(Painter painter)
    {
        var oval = SKRect.Inflate(painter.Bounds, -Thickness / 2, -Thickness / 2);
        painter.Canvas.DrawOval(oval, painter.Stroke(Theme.Current[TrackTone], Thickness));
        if (Value > 0)
        {
            painter.Canvas.DrawArc(oval, -90, 360 * Value, useCenter: false, painter.Stroke(Color, Thickness));
        }
    }
}
