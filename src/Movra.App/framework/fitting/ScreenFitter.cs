namespace Movra.App;

/// <summary>
/// Keeps a panel as large as its canvas, with the margin that a <see cref="CanvasBounds"/> above adds.
/// </summary>
public sealed class ScreenFitter : Component
{
    Node? canvasRect;
    Node? canvasBoundRect;

    public void UpdateRect()
    {
        canvasRect ??= Node.GetInParents<Canvas>()?.Node;
        canvasBoundRect ??= Node.GetInParents<CanvasBounds>()?.Node;
        var span = canvasBoundRect is { } bounds ? bounds.AnchorMax - bounds.AnchorMin : Vector2.One;
        Node.SetAnchors(Anchor.Center, Anchor.Center);
        Node.SizeDelta = (canvasRect?.Size ?? Screen.CanvasSize) * span;
    }

    protected override void OnEnable() => UpdateRect();

    protected override void OnUpdate() => UpdateRect();
}
