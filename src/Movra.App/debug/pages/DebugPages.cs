namespace Movra.App;

/// <summary>The pages that come with the overlay, in the order of its list.</summary>
static class DebugPages
{
    public static IEnumerable<DebugBase> BuiltIn() =>
    [
        new DebugRevision(),
        new DebugFps { enable = true },
        new DebugMemory(),
        new DebugAtlasInfo(),
        new DebugLog(),
        new DebugSaveDataInfo(),
        new DebugItem(),
        new DebugTime(),
        new DebugCharacter(),
        new DebugTutorial(),
        new DebugDietRecord(),
    ];
}
