namespace Movra.Engine;

/// <summary>
/// The logical screen, whatever the window's size: origin bottom left, y up. Pointers move in its pixels, while nodes
/// are laid out in the coarser canvas units.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const int CanvasWidth = 720;
    public const int CanvasHeight = 1280;

    /// <summary>Screen pixels per canvas unit.</summary>
    public const float CanvasScale = (float)Width / CanvasWidth;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 CanvasSize => new(CanvasWidth, CanvasHeight);
}
