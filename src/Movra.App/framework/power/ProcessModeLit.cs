namespace Movra.App;

/// <summary>A mode that is nothing but its frame rate.</summary>
abstract class ProcessModeLit(int targetFrameRate) : IFsmData
{
    public Action FsmEnter => () => Application.TargetFrameRate = targetFrameRate;

    public Action? FsmUpdate => null;

    public Action? FsmExit => null;
}
