namespace Movra.Engine;

/// <summary>An object of the device whose methods are called by name.</summary>
public interface IPlugin
{
    /// <summary>Calls an instance method. Whatever the method throws reaches the caller.</summary>
    /// <exception cref="MissingMethodException">No method of that name takes these arguments.</exception>
    object? Call(string method, params object?[] arguments);

    /// <summary>Calls a static method of the object's class, as <see cref="Call"/> does.</summary>
    object? CallStatic(string method, params object?[] arguments);
}
