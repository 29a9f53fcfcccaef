/*
 * Initialises the services in its array, which is empty, and compares the last sending date in the
 * save data with a given day.
 */
namespace Movra.App;

/// <summary>The front for analytics services. There are none, and nothing is sent.</summary>
public sealed class AnalyticsSystem : Singleton<AnalyticsSystem>
{
    readonly AnalyticsService[] analytics = [];

    public AnalyticsSystem()
    {
        foreach (var service in analytics)
        {
            service.Initialize();
        }
        CheckSendDayData(WallClock.UtcNow.Date);
    }

    public interface AnalyticsService
    {
        void Initialize();
    }

    /// <summary>
    /// Pass a date without a time of day, since only the saved side is cut to its date. Without
    /// save data the answer is false.
    /// </summary>
    public bool CheckSendDayData(DateTime now) =>
        SaveSystem.InstanceOrNull?.InfoData is { } info && info.SendAnalyticsTime.Date != now;

    public void SendDayData(DateTime now)
    {
    }
}
