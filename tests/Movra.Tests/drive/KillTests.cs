using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Movra.Tests;

/// <summary>
/// Kills the real application at random moments while it saves without a pause, and starts it again each time: it
/// must load what it last wrote or what it was writing, and never find its save damaged. <c>KILLS=200 ./test --filter
/// Kill</c> plays the long run.
/// </summary>
public sealed class KillTests(ITestOutputHelper output)
{
    const string FirstScript = "set save tutorialState 22\nuntil scene Game\nsaves 1000000";
    const string NextScript = "until scene Game\nsaves 1000000";

    // Past the moment at which it reports that it has loaded; otherwise while it starts and writes its first save.
    const double KillsAfterLoading = 0.75;
    static readonly TimeSpan LongestSaving = TimeSpan.FromMilliseconds(400);
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("KILLS"), out int kills) ? kills : 4;

    [Fact]
    public async Task EachStartAfterAKillLoadsTheLastOrThePreviousSave()
    {
        var scratch = Directory.CreateTempSubdirectory("movra-kills-");
        var random = new Random(Kills);
        var range = (Lowest: (State?)null, Highest: (State?)null);
        var startUp = TimeSpan.FromSeconds(2);
        var (whileStarting, newest, written) = (0, 0, 0);
        try
        {
            for (int life = 0; life <= Kills; life++)
            {
                // The first life must leave a save behind; the others may die while they start and write their first.
                var lines = await Live(scratch.FullName, life == 0 ? FirstScript : NextScript, life == 0
                    ? new Moment("saved ", LongestSaving * random.NextDouble())
                    : random.NextDouble() < KillsAfterLoading
                        ? new Moment("loaded ", LongestSaving * random.NextDouble())
                        : new Moment(null, startUp * random.NextDouble()));
                if (lines.Loaded is not { } loaded)
                {
                    whileStarting++;
                    continue;
                }

                startUp = lines.LoadedAfter;
                Assert.True(range.Lowest is null || loaded.IsWithin(range.Lowest, range.Highest!),
                    $"Start {life} loaded {loaded}, though {range.Lowest} to {range.Highest} was on the disk.");
                newest += loaded == range.Highest && range.Highest != range.Lowest ? 1 : 0;
                written += lines.Saved is not null ? 1 : 0;
                range = (lines.Saved ?? loaded, lines.Saving ?? loaded);
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
        output.WriteLine($"{Kills} kills: {whileStarting} before the save had loaded, "
            + $"{written} after a save was written; "
            + $"{newest} starts loaded the save that was being written when it died.");
    }

    /// <summary>Starts the application on the data folder and kills it at that moment.</summary>
    static async Task<Lines> Live(string scratch, string script, Moment moment)
    {
        var environment = new Dictionary<string, string?> { ["TMPDIR"] = scratch };
        // Past the publisher's layer: its login takes a time of its own, which the kills would have to allow for.
        using var drive = ChildProcess.Of(
            "Movra.Drive", ["--data", Path.Combine(scratch, "data"), "--start", "Launch"], environment);
        var clock = Stopwatch.StartNew();
        drive.Send(script);
        var lines = new Lines();
        var killing = moment.AfterLine is null ? moment.Delay : Patience;
        var reading = drive.ReadLineOrEnd();
        while (true)
        {
            var due = killing - clock.Elapsed;
            if (due <= TimeSpan.Zero || await Task.WhenAny(reading, Task.Delay(due)) != reading)
            {
                break;
            }

            string line = await reading ?? throw new InvalidOperationException(
                $"It ended by itself: {await drive.Errors()}");
            lines.Take(line, clock.Elapsed);
            bool isAwaited = moment.AfterLine is { } awaited && line.StartsWith(awaited, StringComparison.Ordinal);
            if (isAwaited && killing == Patience)
            {
                killing = clock.Elapsed + moment.Delay;
            }
            reading = drive.ReadLineOrEnd();
        }

        drive.Kill();
        while (await reading is { } rest)
        {
            lines.Take(rest, clock.Elapsed);
            reading = drive.ReadLineOrEnd();
        }
        Assert.False(killing == Patience, $"It printed no \"{moment.AfterLine}\" within {Patience}.");
        return lines;
    }

    /// <summary>When to kill: so long after the first line that begins so, or after the start.</summary>
    sealed record Moment(string? AfterLine, TimeSpan Delay);

    /// <summary>What one life printed: what it loaded, asked to save and saved, each the latest.</summary>
    sealed class Lines
    {
        public State? Loaded { get; private set; }

        public TimeSpan LoadedAfter { get; private set; }

        public State? Saving { get; private set; }

        public State? Saved { get; private set; }

        public void Take(string line, TimeSpan elapsed)
        {
            if (line.Split(' ') is not [var what, _, _, _])
            {
                return;
            }

            var state = State.Parse(line);
            switch (what)
            {
                case "loaded":
                    (Loaded, LoadedAfter) = (state, elapsed);
                    break;
                case "saving":
                    Saving = state;
                    break;
                case "saved":
                    Saved = state;
                    break;
            }
        }
    }

    /// <summary>One number from each saved record; each only grows while it saves.</summary>
    sealed record State(double Coins, double Gained, double WeightGoal)
    {
        public static State Parse(string line)
        {
            double[] numbers =
                [.. line.Split(' ').Skip(1).Select(word => double.Parse(word, CultureInfo.InvariantCulture))];
            return new State(numbers[0], numbers[1], numbers[2]);
        }

        // Each record is written on its own, so each may be at a different one of the two.
        public bool IsWithin(State lowest, State highest) =>
            Coins >= lowest.Coins && Coins <= highest.Coins
            && Gained >= lowest.Gained && Gained <= highest.Gained
            && WeightGoal >= lowest.WeightGoal && WeightGoal <= highest.WeightGoal;

        public override string ToString() => $"{Coins} coins, {Gained} gained, a goal of {WeightGoal}";
    }
}
