using SkiaSharp;

namespace Movra.Desktop;

/// <summary>What the window shows: the screen between its bars, and the finger that is pinned.</summary>
sealed class WindowPicture
{
    const float FingerRadius = 0.05f;

    static readonly SKColor Bars = SKColor.Parse("#2B1830");

    readonly SKPaint fingerFill = new() { Color = SKColor.Parse("#996D3767"), IsAntialias = true };
    readonly SKPaint fingerRim = new() { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 3 };

    public void Draw(SKCanvas canvas, Letterbox letterbox, RunningApp app)
    {
        var area = letterbox.Area;
        if (area.Location != SKPointI.Empty || area.Size != canvas.DeviceClipBounds.Size)
        {
            canvas.Clear(Bars);
        }

        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        app.World.Draw(canvas, area.Width, area.Height);
        canvas.Restore();

        if (app.Mouse.Pinned is { } pinned)
        {
            var centre = letterbox.ToWindow(pinned);
            canvas.DrawCircle(centre.X, centre.Y, FingerRadius * area.Width, fingerFill);
            canvas.DrawCircle(centre.X, centre.Y, FingerRadius * area.Width, fingerRim);
        }
    }
}
