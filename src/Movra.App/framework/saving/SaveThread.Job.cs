namespace Movra.App;

public sealed partial class SaveThread
{
    /// <summary>The records' texts at one moment, and later the outcome of writing them.</summary>
    public sealed class Job(IReadOnlyList<ISaveData> records)
    {
        /// <summary>Each record's JSON, or null for one that has not changed.</summary>
        public string?[] SaveStrings { get; } = new string?[records.Count];

        public DateTime Today { get; private set; }

        public Action? Callback { get; set; }

        public bool Success { get; private set; }

        public int ErrorCode { get; private set; }

        public string? ErrorStr { get; private set; }

        /// <summary>The failures, for the main thread to log.</summary>
        public List<Exception> Reports { get; } = [];

        /// <summary>Takes the state of every record that has changed, now or earlier in this job's wait.</summary>
        public void RecalcData()
        {
            Today = DateTimeEx.Today;
            foreach (var (slot, record) in records.Index())
            {
                bool hasChanged = record.IsNeedSave() || SaveStrings[slot] is not null;
                record.OnSave();
                SaveStrings[slot] = hasChanged ? RecordJson.Write(record) : null;
            }
        }

        public void SetResult(bool success, int errorCode, string? errorStr) =>
            (Success, ErrorCode, ErrorStr) = (success, errorCode, errorStr);
    }
}
