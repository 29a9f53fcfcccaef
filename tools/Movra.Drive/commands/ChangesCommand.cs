using Movra.App;

namespace Movra.Drive;

static class ChangesCommand
{
    const float PatienceSeconds = 60;

    [Command("bench changes COUNT SCENE...",
        "change scene so many times, round the scenes named; print the work behind a change and the memory")]
    static void Changes(Player player, Line line)
    {
        int count = line.Integer();
        var scenes = new List<string>();
        while (!line.IsAtEnd)
        {
            scenes.Add(line.Word());
        }

        if (count < 1 || scenes.Count == 0)
        {
            throw new ScriptFailure("Name a count above zero, and scenes.");
        }

        if (scenes.Find(scene => !Scenes.IsRegistered(scene)) is { } unknown)
        {
            throw new ScriptFailure($"There is no scene {unknown}.");
        }

        player.Until(() => !AppState.IsLoading, "the start-up has not ended");
        double before = Readings.ResidentMb;
        using var frame = new MeasuredFrame(player);
        var works = new double[count];
        double longest = 0;
        double? warm = null;
        int slowest = 0;
        for (int i = 0; i < count; i++)
        {
            var frames = Change(player, frame, scenes[i % scenes.Count]);
            works[i] = Work(frames);
            slowest = works[i] > works[slowest] ? i : slowest;
            longest = Math.Max(longest, frames.Max());
            if (i + 1 == scenes.Count)
            {
                warm = Readings.ResidentMb;
            }
        }

        double after = Readings.ResidentMb;
        ReportCommands.Print(new
        {
            changeWorkMs = Readings.Percentile(works, 50),
            changeWorkMaxMs = Readings.Percentile(works, 100),
            slowestChange = $"{slowest + 1}: {scenes[slowest % scenes.Count]}",
            longestFrameMs = Math.Round(longest, 3),
            byScene = BySceneMs(scenes, works),
            rssBeforeMb = before,
            rssAfterFirstRoundMb = warm,
            rssAfterMb = after,
            rssGrowthPercent = Math.Round(100 * (after - before) / before, 1),
        });
    }

    /// <summary>
    /// For each scene, the work of its first visit and the median of its later ones, so that a scene whose first visit
    /// stands out shows as such.
    /// </summary>
    static Dictionary<string, double[]> BySceneMs(List<string> scenes, double[] works) => works.Index()
        .GroupBy(work => scenes[work.Index % scenes.Count], work => work.Item)
        .ToDictionary(visits => visits.Key, visits => visits.Skip(1).ToArray() is { Length: > 0 } later
            ? [Math.Round(visits.First(), 1), Math.Round(Readings.Percentile(later, 50), 1)]
            : new[] { Math.Round(visits.First(), 1) });

    /// <summary>The frames from asking for the scene until its loading screen has gone, and what each took.</summary>
    static List<double> Change(Player player, MeasuredFrame frame, string scene)
    {
        SceneSystem.Instance.Load(scene);
        var frames = new List<double>();
        while (frames.Count == 0 || AppState.IsLoading || Scenes.Get(scene) is null)
        {
            if (frames.Count * player.FrameSeconds > PatienceSeconds || player.App.World.IsQuitting)
            {
                throw new ScriptFailure($"The scene {scene} did not open within {PatienceSeconds} seconds.");
            }

            frame.Run();
            frames.Add(frame.WholeMs);
        }

        return frames;
    }

    /// <summary>
    /// What the frames of a change took beyond a frame of the fades, which is their median: the jobs, the building and
    /// the first drawing of the new scene.
    /// </summary>
    static double Work(List<double> frames)
    {
        double fade = frames.Order().ElementAt(frames.Count / 2);
        return frames.Sum(ms => Math.Max(0, ms - fade));
    }
}
