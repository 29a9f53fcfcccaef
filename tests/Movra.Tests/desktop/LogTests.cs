/*
 * Tests which log entries the terminal shows, and how the log file is kept from run to run. The
 * file tests open LogFile on the world's data folder, write entries, and read the files back once
 * the log is closed. Movra.log is the newest file and Movra.1.log the one before it.
 */
using Movra.Desktop;

namespace Movra.Tests.Desktop;

public sealed class LogTests : WorldTest
{
    string LogFolder => Path.Combine(World.Host.DataPath, LogFile.Folder);

    [Theory]
    [InlineData(LogKind.Info, false, false)]
    [InlineData(LogKind.Error, false, false)] // the publisher's routine requests are logged at error level
    [InlineData(LogKind.Warning, true, true)]
    [InlineData(LogKind.Exception, false, true)]
    [InlineData(LogKind.Missing, false, true)]
    public void TheTerminalShowsOnlyWhatNeedsTheUserUnlessAskedForAll(LogKind kind, bool forUser, bool shown)
    {
        var entry = new LogEntry(kind, "a message", ForUser: forUser);
        Assert.Equal(shown, ConsoleLog.Shows(entry, showsAll: false));
        Assert.True(ConsoleLog.Shows(entry, showsAll: true));
    }

    [Fact]
    public void EachRunWritesTheWholeLogAndKeepsTheLastRunsBehindIt()
    {
        // This makes one run more than the current file and the kept ones can hold, so the oldest
        // log must go. The runs count from 0, and the last is KeptLogs + 1.
        for (int run = 0; run < LogFile.KeptLogs + 2; run++)
        {
            // The file is closed at the end of each round, so that the next run can move it aside.
            using var file = LogFile.Open(World.Host.DataPath)!;
            file.Write(new LogEntry(LogKind.Error, $"run {run}", "  at Somewhere()"));
            file.Write(new LogEntry(LogKind.Info, "连接服务器成功"));
        }

        string last = Read(Path.Combine(LogFolder, "Movra.log"));
        Assert.Contains($"[Error] run {LogFile.KeptLogs + 1}\n  at Somewhere()\n", last);
        Assert.Contains("[Info] 连接服务器成功", last);
        Assert.Contains($"run {LogFile.KeptLogs}", Read(Path.Combine(LogFolder, "Movra.1.log")));
        Assert.Equal(LogFile.KeptLogs + 1, Directory.GetFiles(LogFolder).Length);
    }

    [Fact]
    public void ARunThatWritesTooMuchGoesOnInAFreshFile()
    {
        using (var file = LogFile.Open(World.Host.DataPath)!)
        {
            string line = new('x', 64 * 1024);
            // The text alone passes MaxBytes, even without what the log adds to a line. The full
            // file ends up longer than the limit, so the change to a fresh one comes after the
            // limit is passed and not before.
            for (long written = 0; written <= LogFile.MaxBytes; written += line.Length)
            {
                file.Write(new LogEntry(LogKind.Info, line));
            }
            file.Write(new LogEntry(LogKind.Info, "after"));
        }

        Assert.Contains("after", Read(Path.Combine(LogFolder, "Movra.log")));
        Assert.True(new FileInfo(Path.Combine(LogFolder, "Movra.1.log")).Length > LogFile.MaxBytes);
    }

    static string Read(string path) => File.ReadAllText(path);
}
