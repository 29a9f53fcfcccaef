namespace Movra.App;

// Runs on the save worker, so it touches no record.
public sealed partial class SaveSystem
{
    const int StorageFull = 100;
    const int WriteFailed = 101;

    // A record's change mark is cleared when its text is taken, so a text that failed goes out with the next job.
    readonly string?[] unwritten = new string?[SaveDatasInfo.Length];

    // The number of each record's last write, which the next one goes above.
    readonly long[] saveCounts = new long[SaveDatasInfo.Length];

    internal void SaveExecute(SaveThread.Job job)
    {
        int errorCode = 0;
        foreach (var (slot, info) in SaveDatasInfo.Index())
        {
            if ((job.SaveStrings[slot] ?? unwritten[slot]) is not { } text)
            {
                continue;
            }
            try
            {
                files.Write(info.fileName, text, job.Today, ++saveCounts[slot]);
                unwritten[slot] = null;
            }
            catch (Exception failure)
            {
                unwritten[slot] = text;
                job.Reports.Add(Describe("svds", failure, info.fileName));
                errorCode = errorCode == 0 ? ErrorCodeOf(failure) : errorCode;
            }
        }
        job.SetResult(errorCode == 0, errorCode, errorCode == StorageFull ? SaveErrorStrage : null);
    }

    static int ErrorCodeOf(Exception failure) =>
        SafeFile.IsDiskFull(failure) ? StorageFull : (failure as CodeException)?.errorCode ?? WriteFailed;
}
