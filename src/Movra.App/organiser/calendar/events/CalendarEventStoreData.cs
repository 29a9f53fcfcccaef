namespace Movra.App;

/// <summary>What the event file holds, with its indexes.</summary>
public sealed partial class CalendarEventStoreData : ISerializationSteps
{
    [Saved] public readonly List<EventData> eventList = [];

    readonly OrderedDictionary<string, EventData> eventIDDictionary = [];
    ILookup<DayOfWeek, EventData>? eventIDDictionarysByDayOfWeek;

    /// <summary>The events that the queries see, in the order of the list.</summary>
    public IEnumerable<EventData> Indexed => eventIDDictionary.Values;

    public IEnumerable<EventData> On(DayOfWeek dayOfWeek) => eventIDDictionarysByDayOfWeek?[dayOfWeek] ?? [];

    /// <summary>Rebuilds the indexes. Impossible events and repeated ids are left out but stay listed.</summary>
    public void Setup()
    {
        eventIDDictionary.Clear();
        foreach (var eventData in eventList.Where(eventData => eventData.IsPossible))
        {
            eventIDDictionary.TryAdd(eventData.ID, eventData);
        }
        eventIDDictionarysByDayOfWeek = Indexed.ToLookup(eventData => eventData.Date.DayOfWeek);
    }

    /// <summary>Takes the indexed event with that id out of the list. <see cref="Setup"/> must follow.</summary>
    public bool Remove(string id)
    {
        if (!eventIDDictionary.Remove(id, out var stored))
        {
            return false;
        }
        eventList.Remove(stored);

        // Otherwise a namesake that was left out could sort first and hide the edited event that is about to return.
        foreach (var namesake in eventList.Where(eventData => eventData.ID == id))
        {
            namesake.ID = Guid.NewGuid().ToString();
        }
        return true;
    }

    public void OnAfterDeserialize() => eventList.RemoveAll(eventData => eventData is null);
}
