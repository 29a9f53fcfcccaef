/*
 * Keeps running counts of what was spent, gained and watched, along with the time of the last
 * Reset. Each property setter goes through Set, which raises the change mark; IsNeedSave reports
 * it and OnSave clears it once a save job has the state.
 */
namespace Movra.App;

/// <summary>The statistics counters. "Memory" is what the records call coins.</summary>
public sealed class InfoData : ISaveData
{
    bool change;

    [Saved("sendAnalyticsTick")] public DateTime SendAnalyticsTime { get; set => Set(ref field, value); }
    [Saved] public uint ConsumeMemory { get; set => Set(ref field, value); }
    [Saved] public uint ConsumeTicket { get; set => Set(ref field, value); }
    [Saved] public uint GetMemory { get; set => Set(ref field, value); }
    [Saved] public uint GetTicket { get; set => Set(ref field, value); }
    [Saved] public uint AdsStudy { get; set => Set(ref field, value); }
    [Saved] public uint AdsHighTouch { get; set => Set(ref field, value); }
    [Saved] public uint AdsLottery { get; set => Set(ref field, value); }
    [Saved] public uint AdsCacheClear { get; set => Set(ref field, value); }
    [Saved] public uint ChangeColorCount { get; set => Set(ref field, value); }

    /// <summary>
    /// Starts a new counting period at the given time. The assignments use the setters, so the
    /// record then needs saving.
    /// </summary>
    public void Reset(DateTime utc)
    {
        SendAnalyticsTime = utc;
        ConsumeMemory = ConsumeTicket = GetMemory = GetTicket = 0;
        AdsStudy = AdsHighTouch = AdsLottery = AdsCacheClear = ChangeColorCount = 0;
    }

    /// <summary>
    /// Zero counts and the default time serve as first contents, and a new record needs no save
    /// until something is set.
    /// </summary>
    public void Initialize()
    {
    }

    public void OnLoad()
    {
    }

    public bool IsNeedSave() => change;

    public void OnSave() => change = false;

    /// <summary>
    /// Marks a change even when the new value equals the old.
    /// </summary>
    void Set<T>(ref T member, T value)
    {
        member = value;
        change = true;
    }
}
