namespace Movra.App;

public sealed partial class CalendarEventStoreData
{
    /// <summary>One calendar event, in local time. The names and order of the fields are the file format.</summary>
    public sealed class EventData
    {
        public const int NoIcon = -1;

        static readonly TimeSpan EndOfDay = new(23, 59, 59);

        [Saved("ID")] public string ID = Guid.NewGuid().ToString();
        [Saved] public string name = "";
        [Saved] public int iconID = NoIcon;

        /// <summary>An all-day event. Its times stay stored but mean nothing.</summary>
        [Saved] public bool isEndDate;

        [Saved] public int year;
        [Saved] public int month;
        [Saved] public int day;
        [Saved] public int startDateTimeHour;
        [Saved] public int startDateTimeMinute;
        [Saved] public int endDateTimeHour;
        [Saved] public int endDateTimeMinute;

        /// <summary>Occurs on every day with the weekday of its own date, before that date as well as after.</summary>
        [Saved] public bool isRepeatEveryWeek;

        /// <summary>The month grid shows the stamp. The lists show the event either way.</summary>
        [Saved] public bool isVisibleOnCalendar = true;

        [Saved] public long createdTimeTick = DateTimeEx.Now.Ticks;

        /// <summary>False for a date or a time that does not exist, which only a damaged file holds.</summary>
        public bool IsPossible => CalendarDate.Exists(year, month, day) && (isEndDate || HasPossibleTimes);

        public DateTime Date => new(year, month, day);

        public TimeSpan StartTime => new(startDateTimeHour, startDateTimeMinute, 0);

        public TimeSpan EndTime => new(endDateTimeHour, endDateTimeMinute, 0);

        bool HasPossibleTimes =>
            IsTime(startDateTimeHour, startDateTimeMinute) && IsTime(endDateTimeHour, endDateTimeMinute);

        public static EventData Create(
            string name, int iconID, bool isEndDate, int year, int month, int day, int startDateTimeHour,
            int startDateTimeMinute, int endDateTimeHour, int endDateTimeMinute, bool isRepeatEveryWeek)
        {
            return new EventData
            {
                name = name,
                iconID = iconID,
                isEndDate = isEndDate,
                year = year,
                month = month,
                day = day,
                startDateTimeHour = startDateTimeHour,
                startDateTimeMinute = startDateTimeMinute,
                endDateTimeHour = endDateTimeHour,
                endDateTimeMinute = endDateTimeMinute,
                isRepeatEveryWeek = isRepeatEveryWeek,
            };
        }

        /// <summary>A separate event: it has its own id and creation time, and is visible.</summary>
        public EventData Clone() => Create(
            name, iconID, isEndDate, year, month, day,
            startDateTimeHour, startDateTimeMinute, endDateTimeHour, endDateTimeMinute, isRepeatEveryWeek);

        public EventData CloneFor(DateTime date)
        {
            var copy = Clone();
            (copy.year, copy.month, copy.day) = date;
            return copy;
        }

        /// <summary>An all-day event counts as still to come until the last second of its day.</summary>
        public DateTime StartOn(DateTime date) => date.Date + (isEndDate ? EndOfDay : StartTime);

        static bool IsTime(int hour, int minute) => hour is >= 0 and < 24 && minute is >= 0 and < 60;
    }
}
