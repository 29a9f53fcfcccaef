namespace Movra.Engine;

/// <summary>
/// The read-only tables by resource path: "Assets/ItemInfo" is <c>content/tables/ItemInfo.table</c>. Each table is
/// read and checked once.
/// </summary>
public static class Tables
{
    /// <summary>A table that ships with the program.</summary>
    /// <exception cref="FileNotFoundException">There is no such table.</exception>
    /// <exception cref="ContentException">An entry is bad.</exception>
    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new FileNotFoundException($"There is no table \"{path}\".");

    /// <summary>The table, or null when there is none under that path.</summary>
    /// <exception cref="ContentException">An entry is bad.</exception>
    public static T? Find<T>(string path) where T : class
    {
        var loaded = World.Current.Service<Cache>();
        if (!loaded.TryGetValue(path, out object? table))
        {
            string? file = Resources.Locate(path, TableFile.Extension);
            loaded[path] = table = file is null ? null : TableFile.Read(file, typeof(T));
        }
        return (T?)table;
    }

    sealed class Cache : Dictionary<string, object?>;
}
