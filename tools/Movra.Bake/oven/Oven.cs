/*
 * Makes a folder hold one Opus clip for each recipe, encoding only those whose recipe has changed.
 * A clip counts as fresh when its bytes contain the recipe's stamp, a hash of bitrate and
 * ingredients that Encode has opusenc store as a comment. Bake encodes in parallel, then deletes
 * clips that no recipe names and reports the sizes.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Movra.Bake;

/// <summary>Brings a folder of clips into line with its recipes.</summary>
static class Oven
{
    const string Extension = ".opus";

    public static void Bake(string folder, IReadOnlyList<Recipe> recipes)
    {
        Directory.CreateDirectory(folder);
        string PathOf(Recipe recipe) => Path.Combine(folder, recipe.Name + Extension);

        // The list is fixed before encoding; a lazy query would test again for the report and
        // count clips just baked as fresh.
        var due = recipes.Where(recipe => !IsFresh(PathOf(recipe), recipe)).ToList();
        Parallel.ForEach(due, recipe => Encode(recipe, PathOf(recipe)));

        var stale = Directory.GetFiles(folder, "*" + Extension).Except(recipes.Select(PathOf)).ToList();
        stale.ForEach(File.Delete);

        var megabytes = recipes.Sum(recipe => new FileInfo(PathOf(recipe)).Length) / 1e6;
        Console.WriteLine(
            $"{Path.GetFileName(folder)}: {recipes.Count} clips, {megabytes:0.0} MB; " +
            $"{due.Count} baked, {stale.Count} deleted");
    }

    static bool IsFresh(string path, Recipe recipe) =>
        File.Exists(path) && File.ReadAllBytes(path).AsSpan().IndexOf(Encoding.ASCII.GetBytes(recipe.Stamp)) >= 0;

    static void Encode(Recipe recipe, string path)
    {
        var wave = recipe.Render();
        // Samples are expected from -1 to 1, so 0.5 becomes 16384.
        var pcm = Array.ConvertAll(wave.Samples, sample => (short)MathF.Round(sample * short.MaxValue));

        // A fixed serial number makes the same sound the same bytes.
        string[] arguments =
        [
            "--quiet", "--serial", "1", "--padding", "0", "--comment", recipe.Stamp,
            "--bitrate", $"{recipe.Kilobits}",
            "--raw", "--raw-rate", $"{wave.Rate}", "--raw-chan", $"{wave.Channels}", "-", "-",
        ];
        File.WriteAllBytes(path, Tools.Run("opusenc", arguments, MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray()));
    }
}
