namespace Movra.App;

/// <summary>Moves its node along a line, and fades it out on the way from the shown position to the hidden one.</summary>
public sealed class FadingSlide : Component
{
    Tween? running;
    float position;

    /// <summary>The way that the node moves as the position grows.</summary>
    public required Vector2 Axis { get; init; }
    public required float HiddenAt { get; init; }
    public float ShownAt { get; init; }
    public bool StartsHidden { get; init; }

    public Tween To(float target, float seconds)
    {
        running?.Kill();
        return running = Node.Tween(position, target, seconds, Place);
    }

    public void Complete() => running?.Complete();

    protected override void OnAttach() => Place(StartsHidden ? HiddenAt : ShownAt);

    void Place(float at)
    {
        position = at;
        Node.Shift = Axis * (at - ShownAt);
        Node.Alpha = (at - HiddenAt) / (ShownAt - HiddenAt);
        Node.Interactive = Node.Alpha > 0;
    }
}
