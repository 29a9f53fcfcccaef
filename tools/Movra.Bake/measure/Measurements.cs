using Movra.App;

namespace Movra.Bake;

/// <summary>Prints the figures by which the clips are judged, so that changes to their making can be compared.</summary>
static class Measurements
{
    /// <summary>
    /// Measures a sample of each personality's lines, or of those that contain a text, as baked or as the synthesis
    /// would make them now.
    /// </summary>
    public static void Voice(int perPersonality, bool now, string containing = "")
    {
        var lexicon = LexiconLoader.Load(Places.Readings);
        var pronouncer = new Pronouncer(lexicon);
        var speaker = new Speaker(lexicon);
        Console.WriteLine(now ? "As the synthesis makes them now:" : "As baked:");
        Console.WriteLine(
            "personality  lines  syllables  gaps  per 100  syllables/s  spread  range st  pitch Hz  LUFS");
        var all = VoiceLines.Read(Places.Talk).Where(line => line.Speech.Contains(containing, StringComparison.Ordinal));
        foreach (var lines in all.GroupBy(line => line.Personality).OrderBy(group => group.Key))
        {
            var sample = Sample([.. lines.OrderBy(line => line.FileName, StringComparer.Ordinal)], perPersonality);
            var figures = sample.AsParallel().AsOrdered().Select(line =>
            {
                var wave = now
                    ? speaker.RecipeFor(line).Render()
                    : Clip.Decode(Path.Combine(Places.Clips("voice"), line.FileName + ".opus"), Spectrum.Rate);
                return VoiceFigures.Of(wave, pronouncer.Read(line.Speech));
            }).ToList();

            var (syllables, gaps) = (figures.Sum(f => f.Syllables), figures.Sum(f => f.Gaps));
            var rate = syllables / figures.Sum(f => f.Seconds);
            var spread = Math.Sqrt(figures.Average(f => Math.Pow(f.Rate - rate, 2)));
            Console.WriteLine(
                $"{lines.Key,11}  {figures.Count,5}  {syllables,9}  {gaps,4}  {100f * gaps / syllables,7:0}  " +
                $"{rate,11:0.00}  {spread,6:0.00}  {Median(figures, f => f.Range),8:0.0}  " +
                $"{Median(figures, f => f.Hertz),8:0}  {Median(figures, f => (float)f.Lufs),4:0.0}");
        }
    }

    /// <summary>Measures every clip of music, effects and alarms: how long, how loud and how bright each is.</summary>
    public static void Sounds()
    {
        Console.WriteLine("clip                       seconds  LUFS  brightness Hz  peak s");
        foreach (var kind in new[] { "se", "bgm", "alarm" })
        {
            foreach (var path in Directory.GetFiles(Places.Clips(kind), "*.opus").Order(StringComparer.Ordinal))
            {
                var wave = Clip.Decode(path, 48000);
                var figures = SoundFigures.Of(wave);
                Console.WriteLine(
                    $"{kind + "/" + Path.GetFileNameWithoutExtension(path),-25}  {figures.Seconds,7:0.00}  " +
                    $"{figures.Lufs,4:0.0}  {figures.Brightness,13:0}  {figures.PeakSeconds,6:0.00}");
            }
        }
    }

    /// <summary>Items spread evenly through the list.</summary>
    static List<T> Sample<T>(IReadOnlyList<T> items, int count)
    {
        count = Math.Min(count, items.Count);
        return [.. Enumerable.Range(0, count).Select(i => items[i * items.Count / count])];
    }

    static float Median<T>(IEnumerable<T> items, Func<T, float> value)
    {
        var sorted = items.Select(value).Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
