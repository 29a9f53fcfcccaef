namespace Movra.Engine;

/// <summary>A layout function under a resource path, for code that builds a tree without knowing what is in it.</summary>
public sealed class Template : IResource<Template>
{
    readonly Func<Node> layout;

    Template(Func<Node> layout) => this.layout = layout;

    public static void Register(string path, Func<Node> layout) =>
        World.Current.Service<Registry>()[path] = new(layout);

    static Template? IResource<Template>.Read(string path) => World.Current.Service<Registry>().GetValueOrDefault(path);

    /// <summary>A new tree, not yet in any scene.</summary>
    public Node Build() => layout();

    sealed class Registry : Dictionary<string, Template>;
}
