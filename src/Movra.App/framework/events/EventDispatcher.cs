/*
 * Maps each event name to a bridge, which is created when the first listener for that name is
 * added. Removal and dispatch only look a bridge up, so an unknown name creates nothing. A
 * dispatch wraps its arguments in a pooled context, lets the bridge run its listeners at once, and
 * then returns the context to the pool.
 */
namespace Movra.App;

/// <summary>Publish and subscribe by event name.</summary>
public class EventDispatcher : IEventDispatcher
{
    readonly Dictionary<string, EventBridge> m_eventsList = [];

    public void AddEventListener(string strType, EventCallback0 listener) => BridgeOf(strType).Add(listener);

    public void AddEventListener(string strType, EventCallback1 listener) => BridgeOf(strType).Add(listener);

    public void RemoveEventListener(string strType, EventCallback0 listener) => Find(strType)?.Remove(listener);

    public void RemoveEventListener(string strType, EventCallback1 listener) => Find(strType)?.Remove(listener);

    public void RemoveEventListeners(string? strType) => Find(strType)?.Clear();

    /// <summary>Runs the listeners without arguments, then the others. False when there are none.</summary>
    public bool DispatchEvent(string strType, params object?[]? args)
    {
        // A bridge stays in the dictionary after its last listener has gone, so finding one is not
        // enough.
        if (Find(strType) is not { IsEmpty: false } bridge)
        {
            return false;
        }
        var context = EventContext.Get();
        context.m_type = strType;
        context.m_data = args;
        bridge.Call(context);
        EventContext.Return(context);
        context.m_data = null;
        return true;
    }

    /// <summary>
    /// The explicit null selects the overload above, so listeners find m_data null rather than an
    /// empty array.
    /// </summary>
    public bool DispatchEvent(string strType) => DispatchEvent(strType, null);

    /// <summary>A ready-made context reaches nobody.</summary>
    public bool DispatchEvent(EventContext context) => false;

    EventBridge? Find(string? strType) => strType is null ? null : m_eventsList.GetValueOrDefault(strType);

    EventBridge BridgeOf(string strType) => Find(strType) ?? (m_eventsList[strType] = new(this));
}
