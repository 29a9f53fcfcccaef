using System.Globalization;
using System.Reflection;

namespace Movra.Device;

/// <summary>Base of the plug-ins: every public method of a derived class can be called by its name.</summary>
public abstract class Plugin : IPlugin
{
    const BindingFlags Callable = BindingFlags.Public | BindingFlags.InvokeMethod | BindingFlags.DoNotWrapExceptions;

    public object? Call(string method, params object?[] arguments) => Invoke(this, method, arguments);

    public object? CallStatic(string method, params object?[] arguments) => Invoke(null, method, arguments);

    /// <summary>A bridge's first call. A plug-in that needs the phone has had it since its construction.</summary>
    public virtual void Initialize(Activity activity)
    {
    }

    object? Invoke(Plugin? target, string method, object?[] arguments)
    {
        var scope = target is null ? BindingFlags.Static : BindingFlags.Instance;
        return GetType().InvokeMember(method, Callable | scope, null, target, arguments, CultureInfo.InvariantCulture);
    }
}
