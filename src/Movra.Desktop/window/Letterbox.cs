using SkiaSharp;

namespace Movra.Desktop;

/// <summary>Where the logical screen lies in a window of any shape. Window coordinates have y down.</summary>
public readonly struct Letterbox
{
    public Letterbox(SKSizeI window)
    {
        float scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        Area = SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>In whole pixels, so that the picture's edges stay sharp.</summary>
    public SKRectI Area { get; }

    public Vector2 ToScreen(Vector2 window) =>
        new Vector2((window.X - Area.Left) / Area.Width, (Area.Bottom - window.Y) / Area.Height) * Screen.Size;

    public Vector2 ToWindow(Vector2 screen) =>
        new(Area.Left + screen.X / Screen.Width * Area.Width, Area.Bottom - screen.Y / Screen.Height * Area.Height);
}
