namespace Movra.Engine;

sealed class FrameClock
{
    const float LongestFrame = 1 / 3f;
    const float LongestFixedBacklog = 2;

    float fixedBacklog;

    public float Delta { get; private set; }
    public double Elapsed { get; private set; }
    public int Frame { get; private set; }

    public void Advance(float seconds, int targetFrameRate)
    {
        // A hitch should not make things jump, but at one frame a second long frames are the plan.
        Delta = targetFrameRate <= 1 ? seconds : Math.Min(seconds, LongestFrame);
        Elapsed += Delta;
        Frame++;
        fixedBacklog = Math.Min(fixedBacklog + Delta, LongestFixedBacklog);
    }

    public bool TakeFixedStep()
    {
        if (fixedBacklog < Time.FixedDelta)
        {
            return false;
        }
        fixedBacklog -= Time.FixedDelta;
        return true;
    }
}
