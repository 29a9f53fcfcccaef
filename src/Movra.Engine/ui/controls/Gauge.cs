namespace Movra.Engine;

/// <summary>A bar that is filled from the left.</summary>
public sealed class Gauge : Component
{
    /// <summary>Stretched over <see cref="Value"/> of its parent's width.</summary>
    public required Graphic Bar { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Bar.Node.AnchorMax = new(field, 1);
            // What lies on the bar, such as its gloss, would stick out of an empty one.
            foreach (var child in Bar.Node.Children)
            {
                child.Active = field > 0;
            }
        }
    }

    protected override void OnAttach() => Value = Value;
}
