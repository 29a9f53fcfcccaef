namespace Movra.Engine;

/// <summary>Keeps the children of its node from showing, or being hit, outside the node's rectangle.</summary>
public sealed class Clip : Component
{
    /// <summary>
    /// Rounds the clip. It is dear: the graphics driver then builds a program anew for each kind of drawing inside, and
    /// a software driver keeps them all. Where a rounded card holds a picture, round the picture instead
    /// (<see cref="Image.Corners"/>) and clip square.
    /// </summary>
    public Corners Radius { get; set; }

    /// <summary>How far inside the node's edges the clip runs.</summary>
    public Insets Inset { get; set; }

    internal Rect Area => Node.Rect.Shrunk(Inset);
}
