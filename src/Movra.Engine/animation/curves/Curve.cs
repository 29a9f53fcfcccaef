using System.Runtime.CompilerServices;

namespace Movra.Engine;

/// <summary>
/// A value over time: <c>Curve hop = [(0, 0), (0.2f, 40), (0.5f, 0, Ease.InQuad)]</c>, or a plain number for a
/// constant. It passes smoothly through its keys without overshooting them, and holds its ends.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Through))]
public sealed class Curve
{
    readonly CurveKey[] keys;

    Curve(CurveKey[] keys) => this.keys = keys;

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>The curve through at least one key, given in order of time.</summary>
    public static Curve Through(params ReadOnlySpan<CurveKey> keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
            {
                throw new ArgumentException($"The key at {keys[i].Time} s does not come after the key before it.");
            }
        }
        return new(keys.ToArray());
    }

    public static implicit operator Curve(float constant) => Through(new CurveKey(0, constant));

    public float Evaluate(float time)
    {
        int next = NextKey(time);
        if (next == 0 || next == keys.Length)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        var from = keys[next - 1];
        var to = keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (to.Ease is { } ease)
        {
            return float.Lerp(from.Value, to.Value, ease.At(t));
        }
        float left = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * left * (left * SlopeAt(next - 1) - t * SlopeAt(next));
    }

    /// <summary>The value of the key nearest in time, which changes halfway between two keys.</summary>
    public float Nearest(float time)
    {
        int next = NextKey(time);
        if (next == 0 || next == keys.Length)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }
        var (from, to) = (keys[next - 1], keys[next]);
        return time - from.Time < to.Time - time ? from.Value : to.Value;
    }

    public IEnumerator<CurveKey> GetEnumerator() => keys.AsEnumerable().GetEnumerator();

    int NextKey(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }
        return next;
    }

    // The harmonic mean of the neighbouring slopes, and flat at a turning point, so no key is overshot.
    float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
        {
            return 0;
        }
        float before = SlopeAfter(index - 1);
        float after = SlopeAfter(index);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float SlopeAfter(int index) =>
        (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
}
