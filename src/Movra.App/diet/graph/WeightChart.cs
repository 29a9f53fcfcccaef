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
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(painter.Bounds, Radius.Tile), antialias: true);
        float band = size.Y / GraphAxis.Steps;
        for (int i = 0; i < GraphAxis.Steps; i++)
        {
            var tone = skin.GetColor(i % 2 == 0 ? Tag.Window_main : Tag.Window_sab);
            canvas.DrawRect(new SKRect(0, i * band, size.X, (i + 1) * band), painter.Fill(tone));
        }
        var gridTone = skin.GetColor(Tag.Deactive_main).WithAlpha(0.35f);
        for (int i = 0; i < GridLines.Count; i++)
        {
            float x = GridLines[i] * size.X;
            canvas.DrawLine(x, 0, x, size.Y, painter.Stroke(gridTone, 1.5f));
        }

        if (Goal is >= 0 and <= 1)
        {
            var dash = painter.Stroke(skin.GetColor(Tag.New_main), 2.5f);
            dash.PathEffect = Dash;
            float y = (1 - Goal) * size.Y;
            canvas.DrawLine(0, y, size.X, y, dash);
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

    static SKPoint At(GraphPin pin, Vector2 size) => new(pin.X * size.X, (1 - pin.Y) * size.Y);
}
