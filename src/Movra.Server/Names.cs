namespace Movra.Server;

/// <summary>Keeps names that come with a request from leading out of the server's folders.</summary>
static class Names
{
    public static bool IsPlain(string? name) =>
        name is not (null or "" or "." or "..")
        && !name.Any(character => character is '/' or '\\' or ':' || char.IsControl(character));

    /// <summary>The file below <paramref name="folder"/> that plain names joined by "/" lead to, or null.</summary>
    public static string? Inside(string folder, string relativePath)
    {
        string[] names = relativePath.Split('/');
        return names.All(IsPlain) ? Path.Combine([folder, .. names]) : null;
    }
}
