namespace Movra.App;

/// <summary>An event as its listeners get it. It is reused once they have run. Scripts read the fields.</summary>
public sealed class EventContext
{
    static readonly Stack<EventContext> pool = [];

    public string m_type = "";
    public object?[]? m_data;

    public static EventContext Get() => pool.TryPop(out var context) ? context : new();

    public static void Return(EventContext value) => pool.Push(value);
}
