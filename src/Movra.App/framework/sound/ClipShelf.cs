namespace Movra.App;

/// <summary>The clips of one folder, by id, that the current scene has asked for.</summary>
sealed class ClipShelf(string directory, Dictionary<int, string> paths)
{
    // An entry without a clip is a load that failed, which is not tried again in this scene.
    readonly Dictionary<int, AudioClip?> loaded = [];
    readonly HashSet<int> loading = [];

    public AudioClip? Find(int id) => loaded.GetValueOrDefault(id);

    public AudioClip? FindOrLoad(int id)
    {
        if (!loaded.ContainsKey(id) && paths.TryGetValue(id, out string? path))
        {
            loaded[id] = Resources.Load<AudioClip>(directory + path);
        }
        return Find(id);
    }

    /// <summary>Loads behind the loading screen while that shows, and otherwise at once.</summary>
    public void Preload(int id)
    {
        if (loaded.ContainsKey(id) || loading.Contains(id) || !paths.TryGetValue(id, out string? path))
        {
            return;
        }
        if (LoadSystem.InstanceOrNull is not { IsExecution: true } queue)
        {
            FindOrLoad(id);
            return;
        }

        var request = Resources.LoadAsync<AudioClip>(directory + path);
        loading.Add(id);
        queue.AddLoadJob(new LoadFuncData(load: () =>
        {
            if (request.IsDone)
            {
                loaded.TryAdd(id, request.Asset);
                loading.Remove(id);
            }
            return request.IsDone;
        }));
    }

    public void Clear() => loaded.Clear();
}
