using System.Text.RegularExpressions;

namespace Movra.Tests;

/// <summary>Plays every script of tests/journeys, or those whose path matches the pattern in JOURNEYS.</summary>
public sealed class JourneyTests(JourneyTests.Runs runs) : IClassFixture<JourneyTests.Runs>
{
    const string Folder = "tests/journeys";

    public static TheoryData<string> Journeys => [.. Selected()];

    [Theory]
    [MemberData(nameof(Journeys))]
    public async Task Journey(string script) => (await runs.Of(script)).AssertSuccess();

    // The longest first, so that none is left running alone at the end.
    static IEnumerable<string> Selected() =>
        from file in Directory.EnumerateFiles(Repository.Path(Folder), "*.drive", SearchOption.AllDirectories)
        let script = Path.GetRelativePath(Repository.Path(Folder), file)
        where Regex.IsMatch(script, Environment.GetEnvironmentVariable("JOURNEYS") ?? "")
        orderby new FileInfo(file).Length descending
        select script;

    /// <summary>The cases of a theory run one by one, so the journeys all start here, one to a core.</summary>
    public sealed class Runs : IAsyncLifetime
    {
        readonly SemaphoreSlim cores = new(Environment.ProcessorCount);
        readonly CancellationTokenSource ending = new();
        readonly Dictionary<string, Task<ChildProcess.Result>> results = [];

        public Task InitializeAsync()
        {
            foreach (string script in Selected())
            {
                results[script] = Play(script);
            }

            return Task.CompletedTask;
        }

        public async Task DisposeAsync()
        {
            await ending.CancelAsync();
            await Task.WhenAll(results.Values.Cast<Task>()).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        internal Task<ChildProcess.Result> Of(string script) => results[script];

        async Task<ChildProcess.Result> Play(string script)
        {
            await cores.WaitAsync(ending.Token).ConfigureAwait(false);
            try
            {
                // In the same zone on every computer; a journey names another with --zone.
                var zone = new Dictionary<string, string?> { ["TZ"] = "UTC" };
                using var drive = ChildProcess.Of("Movra.Drive", [Path.Combine(Folder, script)], zone);
                return await drive.Finish(ending.Token).ConfigureAwait(false);
            }
            finally
            {
                cores.Release();
            }
        }
    }
}
