using System.Text.Json.Nodes;
using Movra.App;

namespace Movra.Drive;

/// <summary>What scripts ask of the application's own services rather than of the screen.</summary>
static class AppState
{
    /// <summary>Whether a loading screen shows. "until" and the pointer commands wait for it to go.</summary>
    public static bool IsLoading => LoadSystem.InstanceOrNull is { IsLoadingUI: true };

    /// <summary>The main saved record as it is in memory; null before it has been loaded.</summary>
    public static JsonNode? Save =>
        SaveSystem.InstanceOrNull is { } saves ? JsonNode.Parse(RecordJson.Write(saves.SaveData)) : null;
}
