namespace Movra.Engine;

/// <summary>
/// Movement along one scrolling axis: it follows a drag, resists past either end, coasts after a flick, springs
/// back, and glides to where the wheel sends it.
/// </summary>
public sealed class ScrollMotion
{
    const float Friction = 2.6f;
    const float OverscrollFriction = 28;
    const float SpringRate = 14;
    const float GlideRate = 18;
    const float SpeedSmoothing = 22;
    const float RestSpeed = 12;
    const float RestDistance = 0.3f;
    const float StretchLimit = 260;
    const float StretchGive = 0.55f;

    float pulled;
    float lastOffset;
    float? glideTarget;

    /// <summary>
    /// The distance from the start. It leaves 0 to <see cref="Range"/> while the content is stretched.
    /// </summary>
    public float Offset { get; private set; }

    /// <summary>How much longer the content is than the view; never negative.</summary>
    public float Range { get; set => field = Math.Max(0, value); }

    /// <summary>Units a second.</summary>
    public float Speed { get; private set; }

    public bool IsHeld { get; private set; }

    float Overscroll => Offset - Clamped(Offset);

    /// <summary>Stops all movement at <paramref name="offset"/>.</summary>
    public void JumpTo(float offset)
    {
        Stop();
        Offset = pulled = lastOffset = Clamped(offset);
    }

    public void GlideTo(float offset)
    {
        Speed = 0;
        glideTarget = offset;
    }

    /// <summary>Adds to a glide under way, so that quick turns of the wheel add up.</summary>
    public void GlideBy(float distance) => GlideTo(Clamped((glideTarget ?? Offset) + distance));

    public void Stop()
    {
        Speed = 0;
        glideTarget = null;
    }

    public void Grab()
    {
        Stop();
        IsHeld = true;
        pulled = lastOffset = Offset;
    }

    public void Pull(float distance)
    {
        pulled += distance;
        float excess = pulled - Clamped(pulled);
        Offset = Clamped(pulled) + excess * StretchGive / (1 + Math.Abs(excess) * StretchGive / StretchLimit);
    }

    public void Release() => IsHeld = false;

    public void Step(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }
        if (IsHeld)
        {
            Speed = float.Lerp((Offset - lastOffset) / seconds, Speed, MathF.Exp(-SpeedSmoothing * seconds));
            lastOffset = Offset;
        }
        else if (glideTarget is { } target)
        {
            Approach(Clamped(target), GlideRate, seconds);
            glideTarget = Offset == Clamped(target) ? null : target;
        }
        else
        {
            Coast(seconds);
        }
    }

    void Coast(float seconds)
    {
        Speed *= MathF.Exp(-(Overscroll == 0 ? Friction : OverscrollFriction) * seconds);
        if (Math.Abs(Speed) < RestSpeed)
        {
            Speed = 0;
        }
        Offset += Speed * seconds;
        Approach(Clamped(Offset), SpringRate, seconds);
    }

    void Approach(float target, float rate, float seconds)
    {
        float remaining = (Offset - target) * MathF.Exp(-rate * seconds);
        Offset = Math.Abs(remaining) < RestDistance ? target : target + remaining;
    }

    float Clamped(float offset) => Math.Clamp(offset, 0, Range);
}
