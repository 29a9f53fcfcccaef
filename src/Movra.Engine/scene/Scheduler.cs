using System.Reflection;

namespace Movra.Engine;

/// <summary>Calls the recurring steps of the components that override them, in the order in which they started.</summary>
sealed class Scheduler
{
    /// <summary>
    /// These phases have the values 0 to 6, so a phase's value is also its index in the lists
    /// below.
    /// </summary>
    static readonly Phase[] Recurring = [.. Enum.GetValues<Phase>().Where(phase => phase <= Phase.EndOfFrame)];

    readonly List<Component>[] listed = [.. Recurring.Select(_ => new List<Component>())];
    readonly Dictionary<Type, Phase[]> overridden = [];
    readonly Queue<Component> starting = new();
    readonly Queue<Action> doomed = new();

    public void Enlist(Component component) => starting.Enqueue(component);

    public void DestroyLater(Action destroy) => doomed.Enqueue(destroy);

    /// <summary>
    /// Calls the phase on the running components and closes the gaps in the same pass: of A, B, C
    /// with B stopped, C moves to index 1 and the tail is cut.
    /// </summary>
    public void Run(Phase phase)
    {
        // Newcomers are started before any phase, so a component enlisted during the loop below
        // waits for the next Run.
        StartWaiting();
        var components = listed[(int)phase];
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                // Clearing the bit lets the component be listed again when it is next enlisted.
                component.ListedPhases &= ~Bit(phase);
                continue;
            }
            components[kept++] = component;
            component.Run(phase);
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    public void DestroyDoomed()
    {
        // Actions queued by a running one are also carried out in this call.
        while (doomed.TryDequeue(out var destroy))
        {
            destroy();
        }
    }

    void StartWaiting()
    {
        while (starting.TryDequeue(out var component))
        {
            if (!component.IsRunning)
            {
                continue;
            }
            component.StartOnce();
            foreach (var phase in PhasesOf(component.GetType()))
            {
                // A component stopped and enlisted again before its phase ran is still in the
                // list; the bit keeps it from being added, and called, twice.
                if ((component.ListedPhases & Bit(phase)) == 0)
                {
                    component.ListedPhases |= Bit(phase);
                    listed[(int)phase].Add(component);
                }
            }
        }
    }

    /// <summary>
    /// Reflection is done once per type and its result kept.
    /// </summary>
    Phase[] PhasesOf(Type type)
    {
        if (!overridden.TryGetValue(type, out var phases))
        {
            overridden[type] = phases = FindOverrides(type);
        }
        return phases;
    }

    /// <summary>
    /// A phase counts as overridden when the lookup of its method, such as OnUpdate for Update,
    /// ends at a declaring type other than Component.
    /// </summary>
    static Phase[] FindOverrides(Type type) => Array.FindAll(Recurring, phase =>
        type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component));

    static int Bit(Phase phase) => 1 << (int)phase;
}
