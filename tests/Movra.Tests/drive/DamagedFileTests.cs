/*
 * Builds one rich save, copies it for each pair of file kind and damage, spoils the matching files
 * in the copy and runs the application on it with a script that checks the outcome. The fixture
 * Runs starts all of this before the first test, and each test only awaits its own result. The
 * rich folder stays untouched after it is built, since it is both the source of the copies and the
 * standard they are compared with.
 */
using Movra.Desktop;

namespace Movra.Tests;

/// <summary>
/// Each kind of file in the data folder of a rich save, damaged outside the application in three ways: the application
/// says what it lost or goes on without it, and every other file keeps what it held.
/// </summary>
public sealed class DamagedFileTests(DamagedFileTests.Runs runs) : IClassFixture<DamagedFileTests.Runs>
{
    const string RichSave = "tests/journeys/monkey/rich.drive";
    /// <summary>
    /// Reaching the Game scene without the message about a damaged save means that the main save
    /// was loaded.
    /// </summary>
    const string AtHome = "until scene Game\nexpect no text \"存档数据已损坏\"";
    const string SaveKept = "expect save userData.name \"小雨\"";
    /// <summary>
    /// The rich save holds 55. The case that spoils the diet record expects 54, so a kept record
    /// and a lost one cannot be confused.
    /// </summary>
    const string DietKept = "expect save DietData.weightGoal 55";

    /// <summary>
    /// A new member adds a case for every kind by itself, but Spoil garbles whatever it does not
    /// name.
    /// </summary>
    public enum Damage
    {
        Truncated,
        ZeroFilled,
        Garbled,
    }

    /// <summary>The files of each kind, and the script that sees what the user gets with them damaged.</summary>
    static readonly Dictionary<string, (string Files, string Outcome)> Kinds = new()
    {
        ["main save"] = ("Data/SaveData?", $"until text \"存档数据已损坏\"\ntap \"从头开始\"\nuntil scene Tutorial\n{DietKept}"),
        ["its newest generation"] = ("Data/SaveData0", $"{AtHome}\n{SaveKept}\n{DietKept}"),
        ["statistics"] = ("Data/InfoData?", $"{AtHome}\n{SaveKept}\n{DietKept}"),
        ["diet record"] = ("Data/DietData?", $"until text \"体重记录文件已损坏\"\ntap \"OK\"\n{SaveKept}\nexpect save DietData.weightGoal 54"),
        ["events"] = ("Calendar/*.ces", $"until text \"日程文件已损坏\"\ntap \"OK\"\n{SaveKept}\n{DietKept}"),
        ["memos"] = ("Memo/*.memo", $"{AtHome}\nopen Memo\nuntil text \"无法读取的备忘录\"\n{SaveKept}"),
        ["outfit's picture"] = ("SS/0", $"{AtHome}\nopen Closet\ntap @Favorite\nuntil text \"收藏装扮\"\nwait 1"),
        ["photos"] = ("_Photo/Photo/*.jpg", $"{AtHome}\nopen Album\nuntil text \"300 / 300\"\nwait 1"),
        ["settings"] = ("settings.ini", $"{AtHome}\n{SaveKept}\n{DietKept}"),
    };

    /// <summary>
    /// Nine kinds times three damages make 27 cases. Runs loops over the same two sources, so each
    /// case finds its result.
    /// </summary>
    public static TheoryData<string, Damage> Cases
    {
        get
        {
            var cases = new TheoryData<string, Damage>();
            foreach (string kind in Kinds.Keys)
            {
                foreach (var damage in Enum.GetValues<Damage>())
                {
                    cases.Add(kind, damage);
                }
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task TheUserIsToldOrGoesOnAndTheOtherFilesAreKept(string kind, Damage damage)
    {
        // An exception inside the run, such as a pattern that matched no file, surfaces here in
        // the test it belongs to.
        var (result, changed) = await runs.Of(kind, damage);

        result.AssertSuccess();
        Assert.Empty(changed);
    }

    /// <summary>Builds the rich save once, then plays every case at once, one to a core.</summary>
    public sealed class Runs : IAsyncLifetime
    {
        readonly SemaphoreSlim cores = new(Environment.ProcessorCount);
        readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("movra-damage-");
        /// <summary>
        /// Filled in InitializeAsync and only read after it, so it needs no lock.
        /// </summary>
        readonly Dictionary<(string, Damage), Task<(ChildProcess.Result, string[])>> results = [];

        // The account's files then lie in the data folder itself, and no server keeps files of its own beside them.
        static readonly string[] PastThePublisher = ["--start", "Launch"];

        string Rich => Path.Combine(scratch.FullName, "rich");

        public async Task InitializeAsync()
        {
            string[] building = File.ReadAllLines(Repository.Path(RichSave));
            using var drive = ChildProcess.Of("Movra.Drive", ["--data", Rich, .. PastThePublisher]);
            // Lines that start with monkey are left out; the rest of the script builds the save.
            drive.Send(string.Join('\n', building.Where(line => !line.StartsWith("monkey", StringComparison.Ordinal))));
            (await drive.Finish()).AssertSuccess();

            foreach (var (kind, (files, outcome)) in Kinds)
            {
                foreach (var damage in Enum.GetValues<Damage>())
                {
                    // Not awaited, so that the cases overlap; the semaphore limits how many run at
                    // a time. The rich save must be complete by now, as the copying starts at
                    // once.
                    results[(kind, damage)] = Play(kind, files, damage, outcome);
                }
            }
        }

        public async Task DisposeAsync()
        {
            // Runs still going use the scratch folder, so it is deleted only after the last.
            // Failures are left to the tests that await them. The cast is needed because
            // SuppressThrowing is not supported on a task with a result.
            await Task.WhenAll(results.Values.Cast<Task>()).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            scratch.Delete(recursive: true);
        }

        internal Task<(ChildProcess.Result, string[])> Of(string kind, Damage damage) => results[(kind, damage)];

        /// <returns>How it went, and the files of other kinds that it did not leave as they were.</returns>
        async Task<(ChildProcess.Result, string[])> Play(string kind, string files, Damage damage, string outcome)
        {
            // Stands before the try, so that only a run that got its place gives one back.
            await cores.WaitAsync().ConfigureAwait(false);
            try
            {
                // Each case has a folder of its own, such as "main save Truncated", so parallel
                // runs never share files.
                string data = Path.Combine(scratch.FullName, $"{kind} {damage}");
                Copy(Rich, data);
                string[] damaged = Files(data, files);
                // Without a file to spoil, the case would pass and prove nothing.
                Assert.NotEmpty(damaged);
                Array.ForEach(damaged, file => Spoil(file, damage));

                using var drive = ChildProcess.Of("Movra.Drive", ["--data", data, .. PastThePublisher]);
                drive.Send(outcome);
                var result = await drive.Finish().ConfigureAwait(false);
                // Compared only after the process has ended, when it can write no more.
                return (result, [.. Others(data, damaged).Where(file => !IsKept(file, data))]);
            }
            finally
            {
                cores.Release();
            }
        }

        // The records are written again at every start, which the scripts see to, and so is the log.
        IEnumerable<string> Others(string data, string[] damaged) =>
            from file in Directory.EnumerateFiles(Rich, "*", SearchOption.AllDirectories)
            let relative = Path.GetRelativePath(Rich, file)
            where !relative.StartsWith("Data/", StringComparison.Ordinal)
            where !relative.StartsWith(LogFile.Folder + "/", StringComparison.Ordinal)
            where !damaged.Contains(Path.Combine(data, relative))
            select relative;

        /// <summary>
        /// A missing file counts as changed, and so does a single different byte. The names come
        /// from the rich save, so files that the run adds are not looked at.
        /// </summary>
        bool IsKept(string relative, string data)
        {
            string kept = Path.Combine(data, relative);
            return File.Exists(kept) && File.ReadAllBytes(kept).SequenceEqual(File.ReadAllBytes(Path.Combine(Rich, relative)));
        }

        static string[] Files(string data, string pattern) =>
            Directory.GetFiles(Path.Combine(data, Path.GetDirectoryName(pattern)!), Path.GetFileName(pattern));

        /// <summary>
        /// Truncating keeps the first half, 4 bytes of 9. The other two keep the length: one writes
        /// only zeros, the other flips bits in one byte of seven, at index 3, 10, 17 and so on.
        /// </summary>
        static void Spoil(string file, Damage damage)
        {
            byte[] bytes = File.ReadAllBytes(file);
            File.WriteAllBytes(file, damage switch
            {
                Damage.Truncated => bytes[..(bytes.Length / 2)],
                Damage.ZeroFilled => new byte[bytes.Length],
                _ => [.. bytes.Select((value, index) => index % 7 == 3 ? (byte)(value ^ 0x5A) : value)],
            });
        }

        /// <summary>
        /// The target must be new, since File.Copy refuses to overwrite. Folders without files are
        /// not carried over.
        /// </summary>
        static void Copy(string from, string to)
        {
            foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            {
                string target = Path.Combine(to, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
                // With the write times kept as well, the damage is what sets a copy apart from the
                // rich save.
                File.SetLastWriteTimeUtc(target, File.GetLastWriteTimeUtc(file));
            }
        }
    }
}
