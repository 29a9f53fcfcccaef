namespace Movra.Engine;

/// <summary>The values that an animator's transitions test. A parameter that was never set is 0.</summary>
sealed class AnimatorParameters
{
    readonly Dictionary<string, int> values = [];

    // Two lists, so that a trigger fired during a step waits for the next one.
    List<string> fired = [];
    List<string> current = [];

    public int this[string name]
    {
        get => values.GetValueOrDefault(name);
        set => values[name] = value;
    }

    public void Fire(string trigger)
    {
        if (!fired.Contains(trigger))
        {
            fired.Add(trigger);
        }
    }

    public bool IsTriggered(string trigger) => current.Contains(trigger);

    /// <summary>Offers the triggers fired so far to the coming step, and drops those of the step before.</summary>
    public void BeginStep()
    {
        (current, fired) = (fired, current);
        fired.Clear();
    }

    public void DropTriggers() => fired.Clear();

    public void Clear()
    {
        values.Clear();
        DropTriggers();
    }
}
