namespace Movra.App;

/// <summary>The stamps of a day cell, as large as their number allows.</summary>
public sealed class StampCluster : Component
{
    public required IReadOnlyList<Image> Slots { get; init; }

    /// <summary>How one stamp lies, how two lie, and so on up to the number of slots.</summary>
    public required IReadOnlyList<(float Size, Vector2[] Places)> Arrangements { get; init; }

    /// <summary>Shows the first stamps that there are slots for.</summary>
    public void Show(IEnumerable<StampListItem> stamps)
    {
        var shown = stamps.Take(Slots.Count).ToList();
        foreach (var (index, slot) in Slots.Index())
        {
            slot.Node.Active = index < shown.Count;
            if (slot.Node.Active)
            {
                var (size, places) = Arrangements[shown.Count - 1];
                slot.ShowStamp(shown[index].StampID);
                slot.Sized(size).Node.Shift = places[index];
            }
        }
    }
}
