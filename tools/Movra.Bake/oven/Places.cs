namespace Movra.Bake;

/// <summary>Where the sources and the clips lie in the repository that this tool was built in.</summary>
static class Places
{
    static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content => Path.Combine(Root, "content");

    public static string Sheets => Path.Combine(Root, "docs/puppet");

    public static string Screenshots => Path.Combine(Root, "docs/screenshots");

    /// <summary>The icons, below content/art/items, that are drawn from the items themselves.</summary>
    public const string DrawnIcons = "wear/";

    public static string SheetPoses => Path.Combine(Root, "tools/Movra.Bake/sheet/checks.motion");

    public static string Talk => Path.Combine(Root, "content/talk");

    public static string Scores => Path.Combine(Root, "tools/Movra.Bake/scores");

    public static string Readings => Path.Combine(Root, "tools/Movra.Bake/voice/readings.txt");

    public static string Clips(string kind) => Path.Combine(Root, "content/sound", kind);

    static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new BakeException("Run the bake from its repository.")
        : File.Exists(Path.Combine(folder.FullName, "Movra.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
