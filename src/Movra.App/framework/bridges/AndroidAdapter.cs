/*
 * Passes calls by method name to one plug-in object, which is null until an Initialize sets it.
 * The instance and static calls look it up through PluginFor, and without a plug-in they only log
 * the method name and drop the call.
 */
namespace Movra.App;

/// <summary>Base of the bridges: holds one plug-in object and calls its methods by name.</summary>
public class AndroidAdapter
{
    const string MissingObject = "JavaObjectがまだ初期化されていません : ";

    public IPlugin? Plugin { get; private set; }

    public void Initialize(string className) => Plugin = Platform.CreatePlugin(className);

    public void Initialize(IPlugin plugin) => Plugin = plugin;

    public void CallMethod(string methodName, params object?[] args) => PluginFor(methodName)?.Call(methodName, args);

    /// <summary>
    /// Without a plug-in the answer is the type's default: false, 0 or null.
    /// </summary>
    public T? CallMethod<T>(string methodName, params object?[] args)
    {
        T? result = default;
        CallMethod(methodName, ref result, args);
        return result;
    }

    /// <summary>
    /// Without a plug-in, result keeps what the caller put in, so a fallback set beforehand
    /// survives. The cast only unboxes: T must be the type the plug-in returns.
    /// </summary>
    public void CallMethod<T>(string methodName, ref T? result, params object?[] args)
    {
        if (PluginFor(methodName) is { } plugin)
        {
            result = (T?)plugin.Call(methodName, args);
        }
    }

    public void CallStaticMethod(string methodName, params object?[] args) =>
        PluginFor(methodName)?.CallStatic(methodName, args);

    public void CallStaticMethod<T>(string methodName, ref T? result, params object?[] args)
    {
        if (PluginFor(methodName) is { } plugin)
        {
            result = (T?)plugin.CallStatic(methodName, args);
        }
    }

    IPlugin? PluginFor(string methodName)
    {
        if (Plugin is null)
        {
            Log.Info(MissingObject + methodName);
        }

        return Plugin;
    }
}
