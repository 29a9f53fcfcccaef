using SkiaSharp;

namespace Movra.Engine;

/// <summary>Off-screen rendering. The pixels are the same whatever the window's size, and with no window at all.</summary>
public static class Capture
{
    /// <summary>The whole screen as it stands.</summary>
    public static BitmapSprite OfScreen(int width = Screen.Width, int height = Screen.Height) =>
        Render(width, height, canvas => World.Current.Draw(canvas, width, height));

    /// <summary>
    /// One active node and what lies under it, over a transparent ground. The picture shows the node's rectangle, or
    /// the given area of the node's own space.
    /// </summary>
    public static BitmapSprite Of(Node node, int width, int height, Rect? area = null) => Render(width, height, canvas =>
        World.Current.Service<Renderer>().DrawNode(canvas, node, area ?? node.Rect, new Vector2(width, height)));

    static BitmapSprite Render(int width, int height, Action<SKCanvas> draw)
    {
        World.Current.Root.RebuildLayout();
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        return new BitmapSprite(surface.Snapshot());
    }
}
