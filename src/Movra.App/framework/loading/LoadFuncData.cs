/*
 * Wraps two optional delegates as a loading job; without load it finishes at once.
 */
namespace Movra.App;

public sealed class LoadFuncData(Action? loadStart = null, LoadSystem.LoadJob? load = null) : ILoadData
{
    public Action? LoadStart => loadStart;

    public LoadSystem.LoadJob? Load => load;
}
