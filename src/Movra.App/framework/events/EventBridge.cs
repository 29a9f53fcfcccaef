/*
 * Keeps the listeners of one event in two delegate chains, one per signature, and is filled and
 * called by the dispatcher that owns it. A call runs the chain without arguments first, then hands
 * the context to the other.
 */
namespace Movra.App;

/// <summary>The listeners of one event name. One added again moves to the end. Scripts read the fields.</summary>
public sealed class EventBridge(EventDispatcher owner)
{
    public readonly EventDispatcher m_owner = owner;
    public bool _dispatching;

    EventCallback0? m_callback0;
    EventCallback1? m_callback1;

    public bool IsEmpty => m_callback0 is null && m_callback1 is null;

    /// <summary>
    /// Subtracting first keeps a listener from being held twice; subtracting one that is absent
    /// changes nothing.
    /// </summary>
    public void Add(EventCallback0 listener) => m_callback0 = m_callback0 - listener + listener;

    public void Add(EventCallback1 listener) => m_callback1 = m_callback1 - listener + listener;

    public void Remove(EventCallback0 listener) => m_callback0 -= listener;

    public void Remove(EventCallback1 listener) => m_callback1 -= listener;

    public void Clear()
    {
        m_callback0 = null;
        m_callback1 = null;
    }

    public void Call(EventContext context)
    {
        _dispatching = true;
        try
        {
            m_callback0?.Invoke();
            m_callback1?.Invoke(context);
        }
        finally
        {
            _dispatching = false;
        }
    }
}
