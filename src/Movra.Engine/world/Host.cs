namespace Movra.Engine;

/// <summary>
/// Everything a <see cref="World"/> takes from outside. The window, a scripted run and a test each supply their own.
/// </summary>
public sealed class Host
{
    readonly Dictionary<Type, object> ports = [];

    /// <summary>The read-only folder that resources are loaded from.</summary>
    public required string ContentPath { get; init; }

    /// <summary>The folder that holds the user's data.</summary>
    public required string DataPath { get; init; }

    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public IWindow Window { get; init; } = new HeadlessWindow();

    /// <summary>Offers a further port, such as the sound output, to the capability that asks for it.</summary>
    public Host Provide<T>(T port) where T : class
    {
        ports[typeof(T)] = port;
        return this;
    }

    /// <summary>The port of that type, or null on a host that has none.</summary>
    public T? Find<T>() where T : class => ports.GetValueOrDefault(typeof(T)) as T;
}
