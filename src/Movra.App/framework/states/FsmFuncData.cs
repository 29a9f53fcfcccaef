/*
 * Carries a state's three optional actions unchanged; a null one means that step does nothing.
 */
namespace Movra.App;

public sealed class FsmFuncData(Action? enter = null, Action? update = null, Action? exit = null) : IFsmData
{
    public Action? FsmEnter => enter;

    public Action? FsmUpdate => update;

    public Action? FsmExit => exit;
}
