using static Movra.App.CalendarEventStoreData;

namespace Movra.App;

/// <summary>
/// The changes that the screens make to the store. One that cannot be written is reported and taken back, so that the
/// calendar never shows what a restart would lose.
/// </summary>
public static class EventChanges
{
    public const int MaxEventsPerDay = 10;

    static CalendarSystem Store => CalendarSystem.Instance;

    /// <summary>Whether the day takes another event. If not, the user is told.</summary>
    public static bool CheckRoomOn(DateTime day)
    {
        bool hasRoom = Store.GetDayEvent(day).Count < MaxEventsPerDay;
        if (!hasRoom)
        {
            OrganiserDialogs.Tell("已超过１天的记录上限\n无法继续记录");
        }

        return hasRoom;
    }

    public static bool Add(EventData added) => Store.AddEvent(added) || TakeBack(() => Store.RemoveEvent(added.ID));

    /// <summary>Lets an edited event take the place and the identity of a stored one.</summary>
    public static bool Replace(EventData stored, EventData edited)
    {
        edited.ID = stored.ID;
        edited.isVisibleOnCalendar = stored.isVisibleOnCalendar;
        edited.createdTimeTick = stored.createdTimeTick;
        return Store.AddEvent(edited) || TakeBack(() => Store.AddEvent(stored));
    }

    public static bool Remove(EventData stored) =>
        Store.RemoveEvent(stored.ID) || TakeBack(() => Store.AddEvent(stored));

    public static bool FlipVisibility(EventData stored)
    {
        Flip();
        return Store.AddEvent(stored) || TakeBack(Flip);

        void Flip() => stored.isVisibleOnCalendar = !stored.isVisibleOnCalendar;
    }

    static bool TakeBack(Action undo)
    {
        undo();
        OrganiserDialogs.TellWriteFailed();
        return false;
    }
}
