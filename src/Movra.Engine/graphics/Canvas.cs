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

    /// <summary>
    /// Whether the canvas is opaque and hides all that is drawn before it, as a loading screen does. The pictures there
    /// that need a new raster then get it on a worker and are left out of the frames until it is ready, so that a scene
    /// being built behind the canvas does not stall them. Uncover them only when <see cref="AreHiddenPicturesPending"/>
    /// is false.
    /// </summary>
    public bool HidesBelow { get; set; }

    /// <summary>Whether a picture that a canvas hides is still waiting for its raster.</summary>
    public static bool AreHiddenPicturesPending => World.Current.Service<HiddenRasters>().ArePending;

    /// <summary>A node as large as the screen with a canvas on it.</summary>
    public static Node Create(string name, int sortOrder = 0) =>
        new Node(name).Sized(Screen.CanvasWidth, Screen.CanvasHeight).Having(new Canvas { SortOrder = sortOrder });

    protected override void OnEnable() => World.Current.Canvases.Insert(this);

    protected override void OnDisable() => World.Current.Canvases.Remove(this);
}
