namespace Movra.Device;

/// <param name="Time">The local time at which it is first due.</param>
public sealed record Notification(
    int Id, string Title, string Text, DateTime Time, Notification.Period Repeat, string SoundPath)
{
    public enum Period
    {
        None = 0,
        Year = 1,
        Month = 2,
        Week = 3,
        Day = 4,
    }
}
