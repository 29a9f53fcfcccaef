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

    /// <summary>While this is false the screen is black and drawing costs nothing. Everything else goes on.</summary>
    public static bool IsLit
    {
        get => World.Current.Root.Alpha > 0;
        set => World.Current.Root.Alpha = value ? 1 : 0;
    }

    public static Vector2 Size => new(Width, Height);

    public static Vector2 CanvasSize => new(CanvasWidth, CanvasHeight);
}
