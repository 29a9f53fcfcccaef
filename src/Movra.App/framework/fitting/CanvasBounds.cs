namespace Movra.App;

/// <summary>Fits the root panel of a canvas into the usable part of the screen.</summary>
public sealed class CanvasBounds : Component
{
    const float MarginMagni = 1.1f;

    Rect lastSafeArea;

    public void Apply()
    {
        var area = BoundsSystem.GetBounds();
        if (area != lastSafeArea)
        {
            ApplyBounds(area);
            lastSafeArea = area;
        }
    }

    /// <param name="area">In screen pixels.</param>
    public void ApplyBounds(Rect area)
    {
        var share = area.Size / Screen.Size;
        var scale = new Vector2(Math.Min(share.X, share.Y));
        var margin = (share - scale) * MarginMagni;
        var parentSize = Node.Parent?.Size ?? Screen.CanvasSize;
        Node.Scale = scale;
        Node.SetAnchors(-margin / 2, Vector2.One + margin / 2);
        Node.AnchoredPosition = parentSize * (area.Min / Screen.Size - (Vector2.One - share) / 2);
    }

    protected override void OnStart() => Apply();
}
