namespace Movra.App;

/// <summary>The bookkeeping of the reward videos.</summary>
public sealed class AdsSettings
{
    /// <summary>The videos started on the day of <see cref="LastAdsTime"/>.</summary>
    [Saved] public int AdsCount { get; set; }

    [Saved("lastAdsTick")] public DateTime LastAdsTime { get; set; }

    public void Reset() => AdsCount = 0;
}
