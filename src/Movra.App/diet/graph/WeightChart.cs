using SkiaSharp;
using Tag = Movra.App.SkinInfo.Types.Color;

namespace Movra.App;

/// <summary>Draws the graph's area: the bands of the axis, the grid, the goal, the line and the pins.</summary>
public sealed class WeightChart : Graphic
{
    const float PinRadius = 11;
    const float SelectedRadius = 15;
    const float LineWidth = 4;

    static readonly SKPathEffect Dash = SKPathEffect.CreateDash([12, 8], 0);

    public IReadOnlyList<GraphPin> Pins { get; set; } = [];

    /// <summary>Fractions of the width from the left.</summary>
    public IReadOnlyList<float> GridLines { get; set; } = [];

    public float Goal { get; set; } = -1;

    protected override void OnDraw(Painter painter)
    {
        var canvas = painter.Canvas;
        var size = painter.Size;
        var skin = SkinSystem.Instance;
        // The tile's corners are rounded by its first and last band and by ending the lines at them, not by a rounded
        // clip, which would cost the graphics driver a program for each kind of drawing under it.
        canvas.Save();
        canvas.ClipRect(painter.Bounds);
        float band = size.Y / GraphAxis.Steps;
        for (int i = 0; i < GraphAxis.Steps; i++)
        {
            var tone = skin.GetColor(i % 2 == 0 ? Tag.Window_main : Tag.Window_sab);
            var corners = i == 0 ? Corners.Top(Radius.Tile) : i == GraphAxis.Steps - 1 ? Corners.Bottom(Radius.Tile) : 0;
            canvas.DrawRoundRect(corners.Around(new SKRect(0, i * band, size.X, (i + 1) * band)), painter.Fill(tone));
        }
        var gridTone = skin.GetColor(Tag.Deactive_main).WithAlpha(0.35f);
        for (int i = 0; i < GridLines.Count; i++)
        {
            float x = GridLines[i] * size.X;
            float inset = CornerInset(Math.Min(x, size.X - x));
            canvas.DrawLine(x, inset, x, size.Y - inset, painter.Stroke(gridTone, 1.5f));
        }

        if (Goal is >= 0 and <= 1)
        {
            var dash = painter.Stroke(skin.GetColor(Tag.New_main), 2.5f);
            dash.PathEffect = Dash;
            float y = (1 - Goal) * size.Y;
            float inset = CornerInset(Math.Min(y, size.Y - y));
            canvas.DrawLine(inset, y, size.X - inset, y, dash);
        }
        canvas.Restore();

        // Neighbouring buckets run off the sides, but a pin on the top or the bottom line shows whole.
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(painter.Bounds, 0, SelectedRadius + 1));

        var lineTone = skin.GetColor(Tag.Yes_main);
        for (int i = 0; i + 1 < Pins.Count; i++)
        {
            canvas.DrawLine(At(Pins[i], size), At(Pins[i + 1], size), painter.Stroke(lineTone, LineWidth));
        }
        var hole = skin.GetColor(Tag.Window_main);
        for (int i = 0; i < Pins.Count; i++)
        {
            var pin = Pins[i];
            var tone = skin.GetColor(pin.Selected ? Tag.Warn_main : Tag.Yes_main);
            float radius = pin.Selected ? SelectedRadius : PinRadius;
            canvas.DrawCircle(At(pin, size), radius, painter.Fill(tone));
            canvas.DrawCircle(At(pin, size), radius * 0.45f, painter.Fill(hole));
        }
        canvas.Restore();
    }

    /// <summary>How far the rounded corner cuts into a line that runs so far from the tile's edge.</summary>
    static float CornerInset(float fromEdge)
    {
        const float r = Radius.Tile;
        float across = r - Math.Clamp(fromEdge, 0, r);
        return r - MathF.Sqrt(r * r - across * across);
    }

    static SKPoint At(GraphPin pin, Vector2 size) => new(pin.X * size.X, (1 - pin.Y) * size.Y);
}
