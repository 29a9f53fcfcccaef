using System.Text.Json;

namespace Movra.Drive;

/// <summary>All that one life of the application passes to the next, apart from its data folder.</summary>
/// <param name="Clock">The moment that the clock has come to; null for the first life, at <see cref="FirstClock"/>.</param>
/// <param name="Life">0 for the first.</param>
/// <param name="Unfinished">What is left of the line that restarted the application, if anything.</param>
sealed record Handover(string DataPath, DateTimeOffset? Clock, int Life = 0, int LinesRead = 0, string Unfinished = "")
{
    /// <summary>A Wednesday morning on which nothing special happens, in the clock's zone.</summary>
    public static readonly DateTime FirstClock = new(2026, 3, 4, 10, 0, 0);

    public static Handover Read(string path) => JsonSerializer.Deserialize<Handover>(File.ReadAllText(path))!;

    public void Write(string path) => File.WriteAllText(path, JsonSerializer.Serialize(this));
}
