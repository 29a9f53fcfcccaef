/*
 * Holds one plug-in class, set by Initialize, and forwards static calls to it. Before that, a call
 * is logged and dropped, and a ref result keeps the caller's value.
 */
namespace Movra.App;

/// <summary>Calls the static methods of one plug-in class by name.</summary>
public sealed class AndroidStaticAdapter
{
    const string MissingClass = "JavaClassがまだ初期化されていません : ";

    IPlugin? plugin;

    public void Initialize(string className) => plugin = Platform.CreatePlugin(className);

    public void CallStaticMethod(string methodName, params object?[] args)
    {
        // Shares the null check and the log of the generic overload; the answer is thrown away.
        object? ignored = null;
        CallStaticMethod(methodName, ref ignored, args);
    }

    public void CallStaticMethod<T>(string methodName, ref T? result, params object?[] args)
    {
        if (plugin is null)
        {
            Log.Info(MissingClass + methodName);
            return;
        }

        result = (T?)plugin.CallStatic(methodName, args);
    }
}
