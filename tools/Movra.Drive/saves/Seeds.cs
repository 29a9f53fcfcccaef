using System.Text.Json.Nodes;
using Movra.App;

namespace Movra.Drive;

/// <summary>What "set save" asked for. It is applied as the records load: only then is the account known.</summary>
sealed class Seeds
{
    readonly List<(SavePath Path, JsonNode? Value)> seeds = [];

    public void Add(SavePath path, JsonNode? value) => seeds.Add((path, value));

    /// <inheritdoc cref="RecordSeed"/>
    public ISaveData? ApplyTo(ISaveData loaded)
    {
        ISaveData? seeded = null;
        foreach (var (path, value) in seeds.Where(seed => seed.Path.LiesIn(loaded)))
        {
            seeded = path.With(seeded ?? loaded, value);
        }
        return seeded;
    }
}
