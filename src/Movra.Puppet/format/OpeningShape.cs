namespace Movra.Puppet;

/// <summary>An eye or a mouth: two cubic curves between the same two corners.</summary>
sealed record OpeningShape(Vector2 Left, Vector2 Right, Vector2[] Top, Vector2[] Bottom)
{
    const int SearchSteps = 14;

    /// <summary>At the very corners the edges meet, so the stretch is measured this far along them.</summary>
    const float CornerShare = 0.04f;

    public static OpeningShape Read(Words words) => new(
        words.Point(),
        words.Point(),
        [words.Expect("top").Point(), words.Point()],
        [words.Expect("bottom").Point(), words.Point()]);

    /// <summary>How far a point that rides on the top edge moves when this shape becomes the target.</summary>
    public Vector2 TopShift(Vector2 point, OpeningShape target)
    {
        float t = Find(Top, point.X);
        return target.At(target.Top, t) - At(Top, t);
    }

    public Vector2 BottomShift(Vector2 point, OpeningShape target)
    {
        float t = Find(Bottom, point.X);
        return target.At(target.Bottom, t) - At(Bottom, t);
    }

    /// <summary>The same for a point that is stretched between the two edges.</summary>
    public Vector2 InsideShift(Vector2 point, OpeningShape target)
    {
        float upper = Math.Clamp(Find(Top, point.X), CornerShare, 1 - CornerShare);
        float lower = Math.Clamp(Find(Bottom, point.X), CornerShare, 1 - CornerShare);
        var (top, bottom) = (At(Top, upper), At(Bottom, lower));
        var (topShift, bottomShift) = (target.At(target.Top, upper) - top, target.At(target.Bottom, lower) - bottom);
        float depth = (point.Y - top.Y) / (bottom.Y - top.Y);
        return new Vector2(
            float.Lerp(topShift.X, bottomShift.X, Math.Clamp(depth, 0, 1)),
            float.Lerp(topShift.Y, bottomShift.Y, depth));
    }

    Vector2 At(Vector2[] handles, float t)
    {
        float u = 1 - t;
        return u * u * u * Left + 3 * u * u * t * handles[0] + 3 * u * t * t * handles[1] + t * t * t * Right;
    }

    float Find(Vector2[] handles, float x)
    {
        float t = 0.5f;
        float step = 0.25f;
        for (int i = 0; i < SearchSteps; i++, step /= 2)
        {
            t += At(handles, t).X < x ? step : -step;
        }
        return t;
    }
}
