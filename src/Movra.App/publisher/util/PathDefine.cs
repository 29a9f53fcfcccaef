namespace Movra.App;

/// <summary>Where the publisher layer keeps its files.</summary>
public static class PathDefine
{
    public static string GetPersistentDataPath => Application.DataPath;

    /// <summary>The read-only files that come with the program.</summary>
    public static string AppContentPath() => Path.Combine(World.Current.Host.ContentPath, "publisher") + "/";

    /// <summary>The hall's own folder, "Phone" of the data folder: the only files that its scripts may read.</summary>
    public const string HallFolder = "Phone";

    /// <summary>The bundle root: the resource groups as the hot update keeps them.</summary>
    public static string AssetBundlePath() => GetPersistentDataPath + "/Phone/AssetBundle/" + PlatformPath() + "/";

    public static string PlatformPath() => "Android";

    public static string GetConfigXmlPath() => AssetBundlePath() + "XML/";

    /// <summary>The bundles packed when the program was built, laid out as the bundle root holds them.</summary>
    public static string ShippedBundlePath() => Path.Combine(AppContext.BaseDirectory, "bundles");

    public const string BundleSuffix = LuaBundle.Suffix;
}
