namespace Movra.App;

/// <summary>Keeps the beauty slider above whichever list has risen higher, and never below its own place.</summary>
public sealed class BeautyBar : Component
{
    public required Node[] Lists { get; init; }

    protected override void OnLateUpdate() =>
        Node.Shift = new Vector2(0, Math.Max(0, Lists.Max(list => list.Active ? list.Shift.Y : 0)));
}
