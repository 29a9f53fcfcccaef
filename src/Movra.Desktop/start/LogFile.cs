using System.Globalization;

namespace Movra.Desktop;

/// <summary>
/// The whole log of a run, in Log/Movra.log of the data folder. Each start moves the earlier runs' logs one number
/// up (Movra.1.log is the last run's) and keeps <see cref="KeptLogs"/> of them; a run that writes more than
/// <see cref="MaxBytes"/> moves its own along the same way and goes on in a fresh file.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Folder = "Log";
    public const string Name = "Movra";
    public const int KeptLogs = 4;
    public const long MaxBytes = 2 * 1024 * 1024;

    readonly string folder;
    StreamWriter? writer;

    LogFile(string folder) => this.folder = folder;

    /// <summary>The log of this run, or null when the data folder takes no file, which the terminal is told.</summary>
    public static LogFile? Open(string dataPath)
    {
        var file = new LogFile(Path.Combine(dataPath, Folder));
        try
        {
            Directory.CreateDirectory(file.folder);
            file.Begin();
            return file;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Console.Error.WriteLine($"Movra keeps no log this time: {failure.Message}");
            return null;
        }
    }

    /// <summary>The file that this run writes to now.</summary>
    public string CurrentPath => PathOf(0);

    public void Write(LogEntry entry)
    {
        if (writer is null)
        {
            return;
        }
        try
        {
            writer.Write(WallClock.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture));
            writer.Write($" [{entry.Kind}] ");
            writer.WriteLine(entry.StackTrace.Length == 0 ? entry.Message : $"{entry.Message}\n{entry.StackTrace}");
            if (writer.BaseStream.Length > MaxBytes)
            {
                writer.Dispose();
                Begin();
            }
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            // A full disk must not cost the run; the log just stops.
            writer.Dispose();
            writer = null;
        }
    }

    public void Dispose() => writer?.Dispose();

    void Begin()
    {
        File.Delete(PathOf(KeptLogs));
        for (int number = KeptLogs - 1; number >= 0; number--)
        {
            if (File.Exists(PathOf(number)))
            {
                File.Move(PathOf(number), PathOf(number + 1));
            }
        }
        var stream = new FileStream(PathOf(0), FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        writer = new StreamWriter(stream) { AutoFlush = true };
    }

    string PathOf(int number) => Path.Combine(folder, number == 0 ? Name + ".log" : $"{Name}.{number}.log");
}
