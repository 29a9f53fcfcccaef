using System.Text.Json;
using static Movra.App.CalendarEventStoreData;

namespace Movra.App;

/// <summary>The account's calendar events: read on first use, and rewritten whole after every change.</summary>
public sealed partial class CalendarSystem : Singleton<CalendarSystem>
{
    public const string DirectoryName = "/Calendar/";
    const string FileName = "CalendarEventStoreData.ces";
    const string DamagedSuffix = ".damaged";
    const string DamagedText = "日程文件已损坏，无法读取，\n日历从空白重新开始。\n原文件另存为：\n" + FileName + DamagedSuffix;
    const string UnreadableText = "日程文件无法读取，\n在它能读取之前，\n日历不显示也不保存日程。";

    CalendarEventStoreData? eventStore;
    EventData? nearestEvent;
    string? lastFailure;
    bool isUnreadableTold;

    public string Directory => SaveSystem.Instance.AccountPath + DirectoryName;

    // Null while the file cannot be read for want of access. Nothing is written then, so the file stays as it is.
    CalendarEventStoreData? Store => eventStore is not null || LoadEventStore() ? eventStore : null;

    /// <summary>By date, all-day events first, then by start, end and creation.</summary>
    public static void SortEvent(List<EventData>? eventList)
    {
        if (eventList is null)
        {
            return;
        }
        EventData[] sorted = [.. eventList.OrderBy(e => (e.year, e.month, e.day)).ThenBy(OrderWithinTheDay)];
        eventList.Clear();
        eventList.AddRange(sorted);
    }

    /// <summary>All-day events first, then by start, end and creation; the times of all-day events do not count.</summary>
    static (bool, (int, int, int, int), long) OrderWithinTheDay(EventData e) => (
        !e.isEndDate,
        e.isEndDate ? default : (e.startDateTimeHour, e.startDateTimeMinute, e.endDateTimeHour, e.endDateTimeMinute),
        e.createdTimeTick);

    public void SortEvent() => SortEvent(eventStore?.eventList);

    /// <summary>Adds the event, or replaces the one with its id. A failed write leaves it in memory.</summary>
    /// <returns>Whether the file was written.</returns>
    public bool AddEvent(EventData eventData)
    {
        if (!eventData.IsPossible || Store is not { } store)
        {
            return false;
        }
        store.Remove(eventData.ID);
        store.eventList.Add(eventData);
        return SaveEventStore();
    }

    /// <returns>Whether there was such an event and the file was written.</returns>
    public bool RemoveEvent(string ID) => Store?.Remove(ID) == true && SaveEventStore();

    public bool LoadEventStore()
    {
        try
        {
            if (!File.Exists(Directory + FileName))
            {
                Write(eventStore ?? new CalendarEventStoreData());
            }
            eventStore = RecordJson.Read<CalendarEventStoreData>(File.ReadAllText(Directory + FileName));
        }
        catch (JsonException failure)
        {
            return StartAfresh(failure);
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Report(failure);
            TellUnreadable();
            return false;
        }
        Refresh(eventStore);
        return true;
    }

    public bool SaveEventStore()
    {
        if (Store is not { } store)
        {
            return false;
        }
        Refresh(store);
        try
        {
            Write(store);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Report(failure);
            return false;
        }
    }

    void Write(CalendarEventStoreData store) => SafeFile.Replace(Directory + FileName, RecordJson.Write(store));

    void Refresh(CalendarEventStoreData store)
    {
        SortEvent();
        store.Setup();
        nearestEvent = GetNearestEvent(DateTimeEx.Now);
    }

    // A file that cannot be read would otherwise keep every change out for good. The calendar starts empty and the
    // user is told; the file itself stays as it is until the next change replaces it, and a copy of it is kept aside.
    bool StartAfresh(JsonException damage)
    {
        Log.Warning($"{FileName}: {damage.Message}");
        try
        {
            SafeFile.Replace(Directory + FileName + DamagedSuffix, File.ReadAllBytes(Directory + FileName));
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Report(failure);
            return false;
        }
        DialogSystem.InstanceOrNull?.Show(DamagedText, "OK");
        eventStore = new CalendarEventStoreData();
        Refresh(eventStore);
        return true;
    }

    // A file that is there but cannot be read is left alone, and the calendar stays empty: once, the user learns why.
    void TellUnreadable()
    {
        if (!isUnreadableTold && File.Exists(Directory + FileName) && DialogSystem.InstanceOrNull is { } dialogs)
        {
            isUnreadableTold = true;
            dialogs.Show(UnreadableText, "OK");
        }
    }

    // The header asks every second, and each time a failed load is tried again.
    void Report(Exception failure)
    {
        if (failure.Message != lastFailure)
        {
            lastFailure = failure.Message;
            Log.Warning($"{FileName}: {failure.Message}");
        }
    }
}
