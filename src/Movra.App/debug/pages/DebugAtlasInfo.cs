using System.Globalization;

namespace Movra.App;

/// <summary>
/// The pictures behind the active scene's images, and what their pixels take. Movra packs no atlases, so every
/// picture is a texture of its own.
/// </summary>
sealed class DebugAtlasInfo() : DebugBase("Atlas")
{
    const string NoPack = "[NoPack]";
    const string ArtFolder = "art/";
    const string MadeAtRunTime = "(made at run time)";

    readonly GuiScroll scrollPos = new();

    public override void OnGUI()
    {
        if (Scenes.Active is not { } scene)
        {
            return;
        }
        var paths = new Dictionary<Sprite, string>(ReferenceEqualityComparer.Instance);
        foreach (var (path, resource) in Resources.Loaded)
        {
            if (resource is Sprite sprite)
            {
                paths[sprite] = path.StartsWith(ArtFolder, StringComparison.Ordinal) ? path[ArtFolder.Length..] : path;
            }
        }
        using (Gui.Scroll(scrollPos, Screen.Width))
        {
            ShowTextBox(List(scene.Root.GetAllInChildren<Image>(includeInactive: true), paths));
        }
    }

    /// <summary>
    /// One line for each picture, once, by name: its name, that it is not packed, and the memory of its pixels once it
    /// has been drawn.
    /// </summary>
    public static string[] List(IEnumerable<Image> images, IReadOnlyDictionary<Sprite, string> paths)
    {
        var lines = new SortedDictionary<string, long>(StringComparer.Ordinal);
        foreach (var image in images)
        {
            if (image.Sprite is { } sprite)
            {
                lines[paths.GetValueOrDefault(sprite) ?? MadeAtRunTime] = sprite.PixelBytes;
            }
        }
        return lines.Count == 0 ? ["(none)"] : [.. lines.Select(line => Line(line.Key, line.Value))];
    }

    static string Line(string name, long bytes) => bytes > 0
        ? string.Create(CultureInfo.InvariantCulture, $"{name}{NoPack} {bytes / 1024.0:0.0}KB")
        : name + NoPack;
}
