using System.Collections.Concurrent;
using SkiaSharp;

namespace Movra.Puppet;

/// <summary>Named layers of vector art, rasterised into an atlas at whatever scale they are shown.</summary>
public sealed class PuppetTexture : ILayerShapes, IResource<PuppetTexture>
{
    /// <summary>Parsing is slow and the result is small, so it is kept from scene to scene.</summary>
    static readonly ConcurrentDictionary<string, PuppetTexture> Loaded = [];

    readonly LayeredSvg art;
    readonly Dictionary<string, Coverage> coverage;
    readonly ConcurrentDictionary<string, Vector2[]> outlines = [];

    PuppetTexture(string svg, string name)
    {
        art = new LayeredSvg(svg, name);
        coverage = art.Layers.ToDictionary(layer => layer, layer => CoverageScan.Of(art, layer));
    }

    IReadOnlyList<string> ILayerShapes.Layers => art.Layers;

    static bool IResource<PuppetTexture>.ReadsOffMainThread => true;

    /// <summary>Reads an SVG file, or a <c>.dye</c> file that names one and swaps some of its colours.</summary>
    public static PuppetTexture? Read(string path) =>
        Resources.Locate(path, ".svg", ".dye") is { } file ? Load(file) : null;

    internal static PuppetTexture Load(string file) => Loaded.GetOrAdd(Path.GetFullPath(file), Parse);

    Coverage ILayerShapes.CoverageOf(string layer) => coverage[layer];

    internal Vector2[] OutlineOf(string layer) =>
        outlines.GetOrAdd(layer, static (name, self) => OutlineScan.Of(self.art, name, self.coverage[name]), this);

    /// <summary>An atlas on the processor, to be readied with <see cref="Atlas.On"/>; a worker may make it.</summary>
    internal Atlas Rasterise(float scale) => new(art, coverage, scale);

    static PuppetTexture Parse(string path) =>
        new(Path.GetExtension(path) == ".dye" ? Dye(path) : File.ReadAllText(path), Path.GetFileName(path));

    static string Dye(string path)
    {
        string svg = "";
        foreach (var statement in Statement.ReadAll(path, File.ReadAllText))
        {
            var words = statement.Head;
            svg = words.Take("art")
                ? File.ReadAllText(statement.NextPath())
                : svg.Replace(words.Expect("swap").Next(), words.Next(), StringComparison.OrdinalIgnoreCase);
        }
        return svg;
    }
}
