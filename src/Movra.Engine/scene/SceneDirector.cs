/*
 * Keeps the open scenes and the layouts that build them. Changes queue up through Request and run
 * in order in ApplyRequests, while Load and Unload act at once.
 */
namespace Movra.Engine;

sealed class SceneDirector
{
    readonly Queue<SceneRequest> requests = new();

    public Dictionary<string, Func<Node>> Layouts { get; } = [];

    public List<Scene> Open { get; } = [];

    public SceneRequest Request(Action change)
    {
        var request = new SceneRequest(change);
        requests.Enqueue(request);
        return request;
    }

    public void ApplyRequests()
    {
        // Only requests already waiting are applied; one made by a change waits for the next call.
        for (int waiting = requests.Count; waiting > 0; waiting--)
        {
            requests.Dequeue().Apply();
        }
    }

    public void Load(string name, bool additive)
    {
        // Checked before unloading, so an unknown name leaves the open scenes alone.
        if (!Layouts.TryGetValue(name, out var layout))
        {
            Log.Missing($"scene {name}");
            return;
        }
        if (!additive)
        {
            Unload(_ => true);
        }
        var scene = new Scene(name, new Node(name).Fill());
        Open.Add(scene);
        // The scene is listed and its root attached before layout() runs.
        World.Current.Root.AddChild(scene.Root).AddChild(layout());
    }

    public void Unload(Predicate<Scene> which)
    {
        // FindAll returns a new list, so Open can shrink during the loop.
        foreach (var scene in Open.FindAll(which))
        {
            Open.Remove(scene);
            scene.Root.DestroyNow();
        }
    }
}
