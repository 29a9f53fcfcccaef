namespace Movra.App;

/// <summary>
/// How a picker turns, in cells: with the finger, on after a flick, by mouse-wheel notches, and to rest.
/// </summary>
sealed class WheelMotion
{
    const float FlicAtteuation_24 = 1.0f;
    const float FlicAtteuation_60 = 0.2f;
    const float FlicPowPerUnit = 0.01f;
    const float SlowestFlic = 0.005f;
    const float FitSpeed = 2;
    const float NotchRate = 20;
    const float NotchArrival = 0.01f;

    readonly float[] beforeDelta = new float[5];
    int nowBeforeDelta;
    float flicAtteuation = FlicAtteuation_24;
    float flicPow;
    float notchesToGo;
    float partOfNotch;

    /// <summary>The position between one content and the next: from 0 up to 1 after each step.</summary>
    public float MoveY { get; private set; }

    public bool IsTap { get; private set; }

    public bool IsResting => MoveY == 0 && flicPow == 0 && notchesToGo == 0 && !IsTap;

    /// <summary>Lets a wheel with more contents spin for longer.</summary>
    public void Weigh(int contentCount) =>
        flicAtteuation = float.Lerp(FlicAtteuation_24, FlicAtteuation_60, Math.Clamp((contentCount - 24) / 36f, 0, 1));

    public void Press()
    {
        Stop();
        IsTap = true;
        Array.Clear(beforeDelta);
        nowBeforeDelta = 0;
    }

    public void Drag(float delta, float cellDistance)
    {
        beforeDelta[nowBeforeDelta] = delta;
        nowBeforeDelta = (nowBeforeDelta + 1) % beforeDelta.Length;
        MoveY += delta / cellDistance;
    }

    public void Release()
    {
        IsTap = false;
        flicPow = beforeDelta.Average() * FlicPowPerUnit;
    }

    /// <summary>Turns by whole contents; a touchpad's fractions add up. Returns whether it starts turning.</summary>
    public bool Turn(float notches)
    {
        partOfNotch += notches;
        float whole = MathF.Truncate(partOfNotch);
        if (whole == 0 || IsTap)
        {
            return false;
        }
        bool wasStill = notchesToGo == 0;
        partOfNotch -= whole;
        flicPow = 0;
        notchesToGo = MathF.Round(MoveY + notchesToGo) + whole - MoveY;
        return wasStill;
    }

    public void Stop() => (flicPow, notchesToGo, IsTap) = (0, 0, false);

    /// <summary>Moves on by one frame and returns the number of whole contents passed.</summary>
    public int Step(float seconds)
    {
        if (flicPow != 0)
        {
            float speed = Math.Abs(flicPow) - flicAtteuation * seconds;
            flicPow = speed <= SlowestFlic ? 0 : MathF.CopySign(speed, flicPow);
            MoveY += flicPow;
        }
        if (notchesToGo != 0)
        {
            FollowNotches(seconds);
        }
        else if (!IsTap && flicPow == 0)
        {
            Fit(seconds);
        }
        int steps = (int)MathF.Floor(MoveY);
        MoveY -= steps;
        return steps;
    }

    void FollowNotches(float seconds)
    {
        float target = MathF.Round(MoveY + notchesToGo);
        notchesToGo *= MathF.Exp(-NotchRate * seconds);
        notchesToGo = Math.Abs(notchesToGo) < NotchArrival ? 0 : notchesToGo;
        MoveY = target - notchesToGo;
    }

    // The last drag can arrive in the same frame as the release, so the position may still lie outside 0 to 1.
    void Fit(float seconds)
    {
        float whole = MathF.Floor(MoveY);
        float part = MoveY - whole;
        MoveY = whole + Math.Clamp(part + (part <= 0.5f ? -FitSpeed : FitSpeed) * seconds, 0, 1);
    }
}
