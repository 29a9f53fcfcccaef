/*
 * Keeps the activity adapter whose plug-in AndroidPlugin passes to each bridge's "Initialize".
 */
namespace Movra.App;

public sealed class AndroidSystem : Singleton<AndroidSystem>
{
    public AndroidActivity ActivityAdapter { get; } = new();

    public IPlugin? Activity => ActivityAdapter.Plugin;
}
