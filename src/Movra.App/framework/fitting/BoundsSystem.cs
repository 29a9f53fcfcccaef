/*
 * Derives the usable area, its whole-pixel size and its scale from the current screen size on each
 * call, keeping no copy that could go stale. The size and area are also logged once, on creation.
 */
namespace Movra.App;

/// <summary>Where the UI may draw. A window has no cut-outs, so that is the whole screen.</summary>
public sealed class BoundsSystem : SingletonMono<BoundsSystem>
{
    public static int RealScreenWidth => Screen.Width;

    public static int RealScreenHeight => Screen.Height;

    public static int ScreenWidth => (int)GetBounds().Width;

    public static int ScreenHeight => (int)GetBounds().Height;

    public static Rect GetBounds() => new(0, 0, RealScreenWidth, RealScreenHeight);

    public static Vector2 GetBoundsScale()
    {
        // The smaller share serves both axes, so scaling by it keeps proportions; with bounds as
        // large as the screen it is 1.
        var share = GetBounds().Size / Screen.Size;
        return new(Math.Min(share.X, share.Y));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var bounds = GetBounds();
        Log.Info($"ScreenSize w:{RealScreenWidth} h:{RealScreenHeight}");
        Log.Info($"BoundsRect x:{bounds.X} y:{bounds.Y} w:{bounds.Width} h:{bounds.Height}");
    }
}
