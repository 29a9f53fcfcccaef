/*
 * Keeps one float per calendar day in a list sorted by descending date key, so position 0 is the
 * newest day and a position counts back from it. Lookups turn a key into a position by binary
 * search, and At turns a position into a Record. Saving copies the list into two parallel arrays,
 * from which loading rebuilds it. SetOrAdd and Remove raise Changed, which DietData reads to
 * decide on a save and lowers afterwards.
 */
namespace Movra.App;

public sealed partial class DietData
{
    /// <summary>One value per day, newest first. A day's key is its date as the number yyyymmdd.</summary>
    public sealed partial class DietRecord : ISerializationSteps
    {
        static readonly Comparer<uint> DataComparer = Comparer<uint>.Create((a, b) => b.CompareTo(a));

        readonly SortedList<uint, float> records = new(DataComparer);

        [Saved] uint[] keySerialize = [];
        [Saved] float[] valueSerialize = [];

        public sealed record Record(DateTime time, float value)
        {
            public uint Key => DateTimeToKey(time);
        }

        public int Count => records.Count;

        public bool Changed { get; set; }

        /// <summary>
        /// 5 March 2024 becomes 20240305. Numeric order equals calendar order, which the sorting
        /// and the searches rely on.
        /// </summary>
        public static uint DateTimeToKey(int year, int month, int day) => (uint)(year * 10000 + month * 100 + day);

        public static uint DateTimeToKey(DateTime date) => DateTimeToKey(date.Year, date.Month, date.Day);

        public static DateTime KeyToDateTime(uint key) => new((int)key / 10000, (int)key / 100 % 100, (int)key % 100);

        public void SetOrAdd(int year, int month, int day, float value)
        {
            records[DateTimeToKey(year, month, day)] = value;
            Changed = true;
        }

        public void Remove(uint key)
        {
            records.Remove(key);
            Changed = true;
        }

        /// <summary>Empties the series without marking it changed.</summary>
        public void Clear() => records.Clear();

        public float GetNewestData() => Count == 0 ? 0 : GetDataFromNewest(0);

        public float GetDataFromNewest(int backCount) => records.GetValueAtIndex(backCount);

        public DateTime GetNewestDate() => Count == 0 ? DateTime.MinValue : DateAt(0);

        public Record? GetRecord(uint key) => records.IndexOfKey(key) is >= 0 and int position ? At(position) : null;

        /// <summary>That day, else the newest day before it, else the oldest day; null when there is none.</summary>
        public Record? GetRecordNear(uint key)
        {
            int position = SerchNearKeyIdx(key, after: false);
            return Count == 0 ? null : At(position >= 0 ? position : Count - 1);
        }

        /// <summary>The position of that day, or else of the nearest one on the side asked for; else -1.</summary>
        public int SerchNearKeyIdx(uint key, bool after)
        {
            // With days 10, 5 and 1 of a month and day 3 asked for, two keys are later: position 1
            // (day 5) is nearest after, position 2 (day 1) nearest before.
            int position = after ? CountLaterThan(key - 1L) - 1 : CountLaterThan(key);
            return position < Count ? position : -1;
        }

        /// <summary>The number of days recorded without a gap directly before the newest one.</summary>
        public int ContinuityCount()
        {
            // Counts steps between neighbours, so a lone newest day gives 0 and three days in a
            // row give 2.
            int run = 0;
            while (run + 1 < Count && (DateAt(run) - DateAt(run + 1)).Days == 1)
            {
                run++;
            }
            return run;
        }

        public void OnBeforeSerialize()
        {
            keySerialize = [.. records.Keys];
            valueSerialize = [.. records.Values];
        }

        public void OnAfterDeserialize()
        {
            records.Clear();
            // Zip stops at the shorter array, impossible dates are dropped, and the first of two
            // equal keys wins.
            foreach (var (key, value) in keySerialize.Zip(valueSerialize))
            {
                if (CalendarDate.Exists((int)(key / 10000), (int)(key / 100 % 100), (int)(key % 100)))
                {
                    records.TryAdd(key, value);
                }
            }
        }

        /// <summary>
        /// Takes a long so that a caller's key minus one cannot wrap round below zero.
        /// </summary>
        int CountLaterThan(long key)
        {
            int low = 0;
            int high = Count;
            // Keys before low are later than the key, those from high on are not; the two meet at
            // the count.
            while (low < high)
            {
                int middle = (low + high) / 2;
                (low, high) = records.GetKeyAtIndex(middle) > key ? (middle + 1, high) : (low, middle);
            }
            return low;
        }

        DateTime DateAt(int position) => KeyToDateTime(records.GetKeyAtIndex(position));

        Record At(int position) => new(DateAt(position), GetDataFromNewest(position));
    }
}
