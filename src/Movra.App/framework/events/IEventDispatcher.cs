/*
 * Defines the two listener shapes, with and without a context, and the contract for adding and
 * removing them by name and for dispatching a context.
 */
namespace Movra.App;

public delegate void EventCallback0();

public delegate void EventCallback1(EventContext context);

public interface IEventDispatcher
{
    void AddEventListener(string strType, EventCallback0 listener);

    void AddEventListener(string strType, EventCallback1 listener);

    void RemoveEventListener(string strType, EventCallback0 listener);

    void RemoveEventListener(string strType, EventCallback1 listener);

    bool DispatchEvent(EventContext context);
}
