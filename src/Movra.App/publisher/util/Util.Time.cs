using System.Globalization;

namespace Movra.App;

public static partial class Util
{
    // 1970-01-01 00:00 UTC as local time: the scripts' time stamps count from it.
    static DateTime LocalEpoch => new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime();

    public static int GetCurrentTimeStamp() => (int)(WallClock.Now - LocalEpoch).TotalSeconds;

    public static long GetFixedTimeStamp(DateTime dateTime) => (long)(dateTime - LocalEpoch).TotalSeconds;

    /// <summary>The local epoch plus <paramref name="timeStamp"/> ticks of 100 nanoseconds.</summary>
    public static DateTime GetDateTimeByTimeStamp(long timeStamp) => LocalEpoch.AddTicks(timeStamp);

    /// <summary>
    /// The seconds from year 1 to a local time written "2019/3/5-7:08:09"; 0 for a text of another shape.
    /// </summary>
    /// <exception cref="FormatException">A part is no number.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The date does not exist.</exception>
    public static long GetDataTimeToLuaTable(string? dataTime)
    {
        if (string.IsNullOrEmpty(dataTime) || dataTime.Split('-') is not [var date, var time]
            || date.Split('/') is not [var year, var month, var day] || time.Split(':') is not [var hour, var minute, var second])
        {
            return 0;
        }
        static int Part(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        var moment = new DateTime(Part(year), Part(month), Part(day), Part(hour), Part(minute), Part(second));
        return moment.Ticks / TimeSpan.TicksPerSecond;
    }
}
