namespace Movra.App;

public sealed partial class DietData
{
    public sealed partial class DietRecord
    {
        const int WeekDays = DateTimeEx.DayOfWeek;

        /// <summary>The size of a bucket of the weight graph.</summary>
        public enum Scale
        {
            Day,
            Week,
            Month,
        }

        /// <summary>
        /// The records of a graph window, newest first, with the nearest recorded bucket on either side so that the
        /// line can run off the edges. Weeks end on the weekday of <paramref name="newDate"/>. Null without any record.
        /// </summary>
        public List<Record>? GetRecord(DateTime oldDate, DateTime newDate, Scale scale)
        {
            if (Count == 0)
            {
                return null;
            }
            var windowStart = scale switch
            {
                Scale.Week => BucketEnd(oldDate.Date.AddDays(1 - WeekDays)),
                Scale.Month => oldDate.Date.AddDays(1 - oldDate.Day),
                _ => oldDate.Date,
            };
            int first = CountLaterThan(DateTimeToKey(BucketEnd(newDate.Date)));
            int end = Math.Max(first, CountLaterThan(DateTimeToKey(windowStart) - 1L));
            first -= BucketLength(first - 1, step: -1);
            end += BucketLength(end, step: 1);
            return [.. Enumerable.Range(first, end - first).Select(At)];

            DateTime BucketEnd(DateTime day) => scale switch
            {
                Scale.Week => day.AddDays((newDate.DayOfWeek - day.DayOfWeek + WeekDays) % WeekDays),
                Scale.Month => day.AddDays(DateTime.DaysInMonth(day.Year, day.Month) - day.Day),
                _ => day,
            };

            int BucketLength(int from, int step)
            {
                int position = from;
                while (position >= 0 && position < Count && BucketEnd(DateAt(position)) == BucketEnd(DateAt(from)))
                {
                    position += step;
                }
                return Math.Abs(position - from);
            }
        }
    }
}
