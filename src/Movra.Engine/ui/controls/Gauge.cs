namespace Movra.Engine;

/// <summary>A bar that is filled from the left.</summary>
public sealed class Gauge : Component
{
    /// <summary>Stretched over <see cref="Value"/> of its parent's width. Its first child shows only on a filled bar.</summary>
    public required Graphic Bar { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Bar.Node.AnchorMax = new(field, 1);
            // The gloss, the bar's first child, would stick out of an empty one; what else lies on it stays.
            if (Bar.Node.Children.Count > 0)
            {
                Bar.Node.Children[0].Active = field > 0;
            }
        }
    }

    protected override void OnAttach() => Value = Value;
}
