namespace Movra.App;

/// <summary>One state of an <see cref="Fsm{T}"/>. The machine reads each action once, as the state is added.</summary>
public interface IFsmData
{
    Action? FsmEnter { get; }

    Action? FsmUpdate { get; }

    Action? FsmExit { get; }
}
