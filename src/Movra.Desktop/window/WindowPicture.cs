/*
 * Draws the window in layers: the world, moved to the letterbox area and sized to it, then the
 * bars, then a disc where the mouse has pinned a finger. The bars and paints are made once and
 * reused by each Draw. Dispose releases them, so no Draw may follow it.
 */
using SkiaSharp;

namespace Movra.Desktop;

/// <summary>What the window shows: the screen between its bars, and the finger that is pinned.</summary>
sealed class WindowPicture : IDisposable
{
    const float FingerRadius = 0.05f;

    readonly LetterboxBars bars = new();
    readonly SKPaint fingerFill = new() { Color = SKColor.Parse("#996D3767"), IsAntialias = true };
    readonly SKPaint fingerRim = new() { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 3 };

    public void Draw(SKSurface surface, Letterbox letterbox, RunningApp app)
    {
        var area = letterbox.Area;
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        app.World.Draw(canvas, area.Width, area.Height);
        canvas.Restore();
        bars.Draw(surface, letterbox);

        if (app.Mouse.Pinned is { } pinned)
        {
            // Restore has put the canvas back into window coordinates, hence the conversion. The
            // radius follows the area: 0.05 × 800 makes 40 for a width of 800.
            var centre = letterbox.ToWindow(pinned);
            canvas.DrawCircle(centre.X, centre.Y, FingerRadius * area.Width, fingerFill);
            canvas.DrawCircle(centre.X, centre.Y, FingerRadius * area.Width, fingerRim);
        }
    }

    public void Dispose()
    {
        bars.Dispose();
        fingerFill.Dispose();
        fingerRim.Dispose();
    }
}
