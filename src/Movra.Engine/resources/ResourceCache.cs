namespace Movra.Engine;

/// <summary>
/// Knows every loaded resource weakly, and holds those asked for since the last release. So a resource lives exactly
/// as long as something uses it, and nobody counts references.
/// </summary>
sealed class ResourceCache
{
    readonly Dictionary<(Type, string), WeakReference> known = [];
    readonly HashSet<object> held = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<(string Path, object Resource)> Loaded =>
        from entry in known
        let resource = entry.Value.Target
        where resource is not null
        select (entry.Key.Item2, resource);

    public T? Get<T>(string path) where T : class, IResource<T>
    {
        if (known.GetValueOrDefault((typeof(T), path))?.Target is not T resource)
        {
            if (T.Read(path) is not { } read)
            {
                return null;
            }
            known[(typeof(T), path)] = new WeakReference(resource = read);
        }
        held.Add(resource);
        return resource;
    }

    public void ReleaseUnused()
    {
        held.Clear();
        GC.Collect();
        World.Current.Service<CardPictures>().Sweep();
    }
}
