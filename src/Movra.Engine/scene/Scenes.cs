using System.Reflection;

namespace Movra.Engine;

/// <summary>Scenes by name, the objects that outlive them, and searches over all of them.</summary>
public static class Scenes
{
    static SceneDirector Director => World.Current.Scenes;

    /// <summary>The open scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> Open => Director.Open;

    /// <summary>The oldest open scene: the one that others were added to.</summary>
    public static Scene? Active => Open.Count > 0 ? Open[0] : null;

    public static void Register(string name, Func<Node> layout) => Director.Layouts[name] = layout;

    public static bool IsRegistered(string name) => Director.Layouts.ContainsKey(name);

    /// <summary>Opens a scene at the end of the frame, in place of the open ones unless it is additive.</summary>
    public static SceneRequest Load(string name, bool additive = false) =>
        Director.Request(() => Director.Load(name, additive));

    /// <summary>Opens the first scene. Inside a frame use <see cref="Load"/>.</summary>
    public static void LoadNow(string name) => Director.Load(name, additive: false);

    public static SceneRequest Unload(string name) =>
        Director.Request(() => Director.Unload(scene => scene.Name == name));

    public static Scene? Get(string name) => Director.Open.Find(scene => scene.Name == name);

    /// <summary>Brings a node to life in the active scene.</summary>
    public static T Spawn<T>(T node) where T : IHasNode => (Active?.Root ?? World.Current.Root).AddChild(node);

    /// <summary>Brings a node to life outside every scene, or moves it there, so that it survives scene changes.</summary>
    public static T Keep<T>(T node) where T : IHasNode => World.Current.Root.AddChild(node);

    /// <summary>The first component of that type anywhere.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        World.Current.Root.GetInChildren<T>(includeInactive);

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        World.Current.Root.GetAllInChildren<T>(includeInactive);

    /// <summary>The first node of that name anywhere. A path such as <c>Footer/Save</c> goes on through children.</summary>
    public static Node? Find(string path, bool includeInactive = false)
    {
        string[] steps = path.Split('/', 2);
        return World.Current.Root.Descendants(includeInactive)
            .Where(node => node.Name == steps[0] && !Open.Any(scene => scene.Root == node))
            .Select(node => steps is [_, var rest] ? node.Find(rest) : node)
            .FirstOrDefault(node => node is not null && (includeInactive || node.ActiveInHierarchy));
    }

    /// <summary>
    /// Calls the public method of that name, with the argument if it takes one, on each component of the named node.
    /// This is how code outside the application answers it. Returns whether anything was called.
    /// </summary>
    public static bool Send(string nodeName, string methodName, string argument = "")
    {
        bool wasCalled = false;
        foreach (var component in Find(nodeName)?.Components.ToArray() ?? [])
        {
            var type = component.GetType();
            if ((type.GetMethod(methodName, [typeof(string)]) ?? type.GetMethod(methodName, [])) is { } method)
            {
                object[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
                Guard.Run(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
                wasCalled = true;
            }
        }
        return wasCalled;
    }
}
