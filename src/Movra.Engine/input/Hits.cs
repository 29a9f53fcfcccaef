namespace Movra.Engine;

/// <summary>What lies under a point of the screen.</summary>
public static class Hits
{
    /// <summary>The node of the topmost graphic that takes a hit there, or null.</summary>
    public static Node? At(Vector2 screen)
    {
        var world = World.Current;
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screen))
        {
            return null;
        }
        for (int i = world.Canvases.Count - 1; i >= 0; i--)
        {
            var top = world.Canvases[i].Node;
            if (IsInteractive(top.Parent) && Search(top, top.LocalToScreen, screen) is { } hit)
            {
                return hit;
            }
        }
        return Search(world.Root, world.Root.LocalToScreen, screen);
    }

    /// <summary>Whether a press on the node's centre would hit the node or something of its own, not a cover.</summary>
    public static bool IsTopmost(Node node) => At(node.ScreenRect.Center)?.IsWithin(node) == true;

    static bool IsInteractive(Node? node) => node is null || node.Interactive && IsInteractive(node.Parent);

    static Node? Search(Node node, in Matrix3x2 toScreen, Vector2 screen)
    {
        if (!node.Interactive || !Matrix3x2.Invert(toScreen, out var fromScreen))
        {
            return null;
        }
        var local = Vector2.Transform(screen, fromScreen);
        bool isClippedOut = node.Clip is { Enabled: true } clip && !clip.Area.Contains(local);
        for (int i = node.Children.Count - 1; i >= 0 && !isClippedOut; i--)
        {
            if (node.Children[i] is { IsLive: true, Canvas: null } child
                && Search(child, child.LocalToParent * toScreen, screen) is { } hit)
            {
                return hit;
            }
        }
        bool isHit = node.Graphic is { IsRunning: true, TakesHits: true } graphic
            && graphic.Contains(local) && graphic.HitFilter?.Invoke(screen) != false;
        return isHit ? node : null;
    }
}
