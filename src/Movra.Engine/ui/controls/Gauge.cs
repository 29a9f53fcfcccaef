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
        }
    }

    protected override void OnAttach() => Value = Value;
}
