namespace Movra.Engine;

/// <summary>The read-only content, by path. Paths have no extension, and <c>\</c> is the same as <c>/</c>.</summary>
public static class Resources
{
    static readonly (string Prefix, string Folder)[] Mounts =
    [
        ("Assets/", "tables/"),
        ("Data/", "tables/"),
        ("Sound/Bgm/", "sound/bgm/"),
        ("Sound/Se/", "sound/se/"),
        ("Sound/Voice/", "sound/voice/"),
        ("Character/", "puppet/"),
        ("Icon/", "art/items/"),
        ("UI/", "art/"),
    ];

    static ResourceCache Cache => World.Current.Service<ResourceCache>();

    /// <summary>Everything that is in memory now.</summary>
    public static IEnumerable<(string Path, object Resource)> Loaded => Cache.Loaded;

    /// <summary>The resource, shared with everyone who asks for it. A missing one is logged and null.</summary>
    public static T? Load<T>(string path) where T : class, IResource<T>
    {
        var resource = LoadOptional<T>(path);
        if (resource is null)
        {
            Log.Missing($"{typeof(T).Name} {path}");
        }
        return resource;
    }

    /// <summary>Like <see cref="Load{T}"/>, for a resource that need not exist.</summary>
    public static T? LoadOptional<T>(string path) where T : class, IResource<T> => Cache.Get<T>(path.Replace('\\', '/'));

    public static ResourceRequest<T> LoadAsync<T>(string path) where T : class, IResource<T> =>
        new(path.Replace('\\', '/'));

    /// <summary>
    /// Starts reading a resource on a worker for a load soon to come, unless it is in memory or being read, or its kind
    /// reads only on the main thread. The load then takes what the worker read, waiting for it if need be.
    /// </summary>
    public static void ReadAhead<T>(string path) where T : class, IResource<T>
    {
        if (T.ReadsOffMainThread)
        {
            Cache.ReadAhead<T>(path.Replace('\\', '/'));
        }
    }

    /// <summary>Like <see cref="ReadAhead{T}(string)"/> for many, read one after the other on one worker.</summary>
    public static void ReadAhead<T>(IEnumerable<string> paths) where T : class, IResource<T>
    {
        if (T.ReadsOffMainThread)
        {
            Cache.ReadAhead<T>(paths.Select(path => path.Replace('\\', '/')));
        }
    }

    /// <summary>Runs a full garbage collection that also frees every resource that nothing refers to any more.</summary>
    public static void ReleaseUnused() => Cache.ReleaseUnused();

    /// <summary>
    /// The file behind a path, trying each extension in turn, or none if there are none. Null when there is no such
    /// file inside the content folder.
    /// </summary>
    public static string? Locate(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (string extension in extensions.IsEmpty ? [""] : extensions)
        {
            if (Resolve(path + extension) is { } file && File.Exists(file))
            {
                return file;
            }
        }
        return null;
    }

    /// <summary>Where a file or folder would lie, whether or not it exists; null when that is outside the content.</summary>
    public static string? Resolve(string path)
    {
        path = path.Replace('\\', '/');
        foreach (var (prefix, folder) in Mounts)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
            {
                path = folder + path[prefix.Length..];
            }
        }
        return SafePath.Inside(World.Current.Host.ContentPath, path);
    }
}
