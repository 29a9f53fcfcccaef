namespace Movra.Engine;

/// <summary>A number between two limits, chosen by pressing or dragging along a track.</summary>
public sealed class Slider : Control, IDrag
{
    /// <summary>The value has changed, by the pointer or from code.</summary>
    public event Action<float>? Changed;

    /// <summary>The user has let go: the moment to play a sample or to save.</summary>
    public event Action? Released;

    float value;

    /// <summary>Its width is the distance from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public required Gauge Track { get; init; }

    /// <summary>A child of the track.</summary>
    public required Node Knob { get; init; }

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>The distance between the values that it stops at; 0 for any value.</summary>
    public float Interval { get; init; }

    /// <summary>Kept within the limits. Setting another value raises <see cref="Changed"/> at once.</summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetSilently(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    /// <summary>The value as a share of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Fraction => Max > Min ? (value - Min) / (Max - Min) : 0;

    public void SetSilently(float wanted)
    {
        float stop = Interval > 0 ? Min + MathF.Round((wanted - Min) / Interval) * Interval : wanted;
        value = Math.Clamp(stop, Min, Max);
        Track.Value = Fraction;
        Knob.SetAnchors(new(Fraction, 0.5f), new(Fraction, 0.5f));
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        Follow(pointer);
    }

    public override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        if (IsUsable)
        {
            Released?.Invoke();
        }
    }

    void IDrag.OnDragPossible(Pointer pointer) => pointer.UseDragThreshold = !IsUsable;

    bool IDrag.AcceptsDrag(Pointer pointer) => IsUsable;

    void IDrag.OnDrag(Pointer pointer) => Follow(pointer);

    protected override void OnAttach()
    {
        base.OnAttach();
        SetSilently(value);
    }

    void Follow(Pointer pointer)
    {
        var track = Track.Node.Rect;
        if (IsUsable && track.Width > 0)
        {
            Value = float.Lerp(Min, Max, (pointer.PositionIn(Track.Node).X - track.X) / track.Width);
        }
    }
}
