namespace Movra.Engine;

/// <summary>
/// Starts tweens, each from the value that the property has now:
/// <code>bar.MoveXTo(0, 0.5f).OnComplete(Opened)</code>
/// </summary>
public static class Tweening
{
    /// <summary>Animates any number, for as long as the node lives.</summary>
    public static Tween Tween(this Node owner, float from, float to, float seconds, Action<float> write) =>
        owner.Start(seconds, t => write(float.Lerp(from, to, t)));

    public static Tween Tween(this Node owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> write) =>
        owner.Start(seconds, t => write(Vector2.Lerp(from, to, t)));

    public static Tween Tween(this Node owner, Color from, Color to, float seconds, Action<Color> write) =>
        owner.Start(seconds, t => write(Color.Lerp(from, to, t)));

    /// <summary>Animates <see cref="Node.AnchoredPosition"/>.</summary>
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        node.Tween(node.AnchoredPosition, position, seconds, value => node.AnchoredPosition = value);

    /// <summary>Animates the x of <see cref="Node.AnchoredPosition"/> and leaves its y alone.</summary>
    public static Tween MoveXTo(this Node node, float x, float seconds) => node.Tween(
        node.AnchoredPosition.X, x, seconds, value => node.AnchoredPosition = node.AnchoredPosition with { X = value });

    /// <summary>Animates the y of <see cref="Node.AnchoredPosition"/> and leaves its x alone.</summary>
    public static Tween MoveYTo(this Node node, float y, float seconds) => node.Tween(
        node.AnchoredPosition.Y, y, seconds, value => node.AnchoredPosition = node.AnchoredPosition with { Y = value });

    /// <summary>Animates <see cref="Node.Shift"/>, which also works inside a layout group.</summary>
    public static Tween ShiftTo(this Node node, Vector2 shift, float seconds) =>
        node.Tween(node.Shift, shift, seconds, value => node.Shift = value);

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Tween(node.Rotation, degrees, seconds, value => node.Rotation = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.Tween(node.Scale, new Vector2(scale), seconds, value => node.Scale = value);

    /// <summary>Animates <see cref="Node.Alpha"/>.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Tween(node.Alpha, alpha, seconds, value => node.Alpha = value);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        graphic.Node.Tween(graphic.Color, color, seconds, value => graphic.Color = value);

    static Tween Start(this Node owner, float seconds, Action<float> apply) =>
        World.Current.Service<TweenRunner>().Start(new Tween(owner, seconds, apply));
}
