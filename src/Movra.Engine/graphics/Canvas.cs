namespace Movra.Engine;

/// <summary>
/// Draws its node, and what lies under it, as a layer of its own: over every canvas of a lower order, wherever in the
/// tree that is. A disabled canvas shows nothing.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Among equals, the canvas that was shown last is on top.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                World.Current.Canvases.Insert(this);
            }
        }
    }

    /// <summary>A node as large as the screen with a canvas on it.</summary>
    public static Node Create(string name, int sortOrder = 0) =>
        new Node(name).Sized(Screen.CanvasWidth, Screen.CanvasHeight).Having(new Canvas { SortOrder = sortOrder });

    protected override void OnEnable() => World.Current.Canvases.Insert(this);

    protected override void OnDisable() => World.Current.Canvases.Remove(this);
}
