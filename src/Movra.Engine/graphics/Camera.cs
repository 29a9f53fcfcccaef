namespace Movra.Engine;

/// <summary>
/// Makes its node a window on a world with units of its own: the node's children stand in that world. It is drawn
/// where the node is in the tree, so it can lie between panels, or be clipped like anything else.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The point of the world that is in the middle of the node's rectangle.</summary>
    public Vector2 Center { get; set; }

    /// <summary>Half of the world's height that the rectangle shows.</summary>
    public float OrthographicSize { get; set; } = 1;

    /// <summary>Canvas units per world unit.</summary>
    public float Zoom => Node.Height / (2 * OrthographicSize);

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Center) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Node.Rect.Center);

    public Vector2 WorldToScreen(Vector2 world) => Node.ToScreen(Vector2.Transform(world, View));

    public Vector2 ScreenToWorld(Vector2 screen) => (Node.FromScreen(screen) - Node.Rect.Center) / Zoom + Center;
}
