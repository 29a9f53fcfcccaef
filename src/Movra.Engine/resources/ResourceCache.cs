using SkiaSharp;

namespace Movra.Engine;

/// <summary>
/// Knows every loaded resource weakly, and holds those asked for since the last release. So a resource lives exactly
/// as long as something uses it, and nobody counts references; only the kinds that are kept stay for good.
/// </summary>
sealed class ResourceCache
{
    readonly Dictionary<(Type, string), WeakReference> known = [];
    readonly HashSet<object> held = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<object> kept = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<(Type, string), Task> reading = [];

    public IEnumerable<(string Path, object Resource)> Loaded =>
        from entry in known
        let resource = entry.Value.Target
        where resource is not null
        select (entry.Key.Item2, resource);

    /// <summary>Reads on a worker, for <see cref="Get{T}"/> to take, what is not in memory or being read.</summary>
    public void ReadAhead<T>(string path) where T : class, IResource<T>
    {
        if (known.GetValueOrDefault((typeof(T), path))?.Target is not T && !reading.ContainsKey((typeof(T), path)))
        {
            reading[(typeof(T), path)] = Task.Run(() => T.Read(path));
        }
    }

    /// <summary>
    /// Like <see cref="ReadAhead{T}(string)"/> for many, read one after the other on one worker: each thread of the
    /// pool that makes native objects gets an arena of the C library that stays, which for a screen's worth of small
    /// pictures read side by side came to some 8 MB.
    /// </summary>
    public void ReadAhead<T>(IEnumerable<string> paths) where T : class, IResource<T>
    {
        var reads = new List<(string Path, TaskCompletionSource<T?> Read)>();
        foreach (string path in paths)
        {
            if (known.GetValueOrDefault((typeof(T), path))?.Target is not T && !reading.ContainsKey((typeof(T), path)))
            {
                reads.Add((path, new TaskCompletionSource<T?>()));
                reading[(typeof(T), path)] = reads[^1].Read.Task;
            }
        }
        Task.Run(() =>
        {
            foreach (var (path, read) in reads)
            {
                try
                {
                    read.SetResult(T.Read(path));
                }
                catch (Exception failure)
                {
                    read.SetException(failure);
                }
            }
        });
    }

    public T? Get<T>(string path) where T : class, IResource<T>
    {
        if (known.GetValueOrDefault((typeof(T), path))?.Target is not T resource)
        {
            // A failed read ahead throws here, as the read itself would have.
            var read = reading.Remove((typeof(T), path), out var ahead)
                ? ((Task<T?>)ahead).GetAwaiter().GetResult()
                : T.Read(path);
            if (read is not { } loaded)
            {
                return null;
            }
            known[(typeof(T), path)] = new WeakReference(resource = loaded);
            if (T.IsKept)
            {
                kept.Add(resource);
            }
        }
        held.Add(resource);
        return resource;
    }

    /// <summary>
    /// Frees what nothing refers to any more, down to what the C library holds for it. Meant for a scene change, when
    /// much has just gone; it costs a full, compacting collection.
    /// </summary>
    public void ReleaseUnused()
    {
        held.Clear();
        // Aggressive, so that the collector also gives back the memory it had kept committed for the old scene.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        World.Current.ReleaseWhatServicesHold();
        World.Current.Host.Window.ReleaseUnused();
        // Skia keeps the glyphs of every font size that was drawn, beyond its budget while a cached text holds them;
        // a new scene needs few of the old one's.
        SKGraphics.PurgeFontCache();
        NativeHeap.GiveBack();
    }
}
