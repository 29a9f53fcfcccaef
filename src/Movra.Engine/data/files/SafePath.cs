using System.Diagnostics.CodeAnalysis;

namespace Movra.Engine;

/// <summary>Keeps names that come from outside (saves, scripts, servers) from leading out of a folder.</summary>
public static class SafePath
{
    /// <summary>Whether this is the name of one file or folder: no separator, drive, "." or "..".</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        name is not (null or "" or "." or "..")
        && !name.Any(character => character is '/' or '\\' or ':' || char.IsControl(character));

    /// <summary>
    /// The full path of <paramref name="relativePath"/> below <paramref name="folder"/>, or null unless it is plain
    /// names joined by <c>/</c> or <c>\</c>.
    /// </summary>
    public static string? Inside(string folder, string? relativePath)
    {
        if (relativePath is null or "" or ['/' or '\\', ..])
        {
            return null;
        }
        string[] names = relativePath.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);
        return names.All(IsPlainName) ? Path.GetFullPath(Path.Combine([folder, .. names])) : null;
    }
}
