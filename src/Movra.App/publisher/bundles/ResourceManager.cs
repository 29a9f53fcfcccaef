namespace Movra.App;

/// <summary>
/// Loads the hall's resource bundles, one at a time, and answers each request with what it asked for. Every bundle
/// opened stays open, and an atlas, a font or a texture is kept by its bundle's path, so each is loaded once.
/// </summary>
public sealed class ResourceManager : Manager
{
    /// <summary>What a request asks of its bundle.</summary>
    public enum AssetKind
    {
        Prefab,
        Sprite,
        Font,
        Texture,
        Material,
        AudioClip,
    }

    /// <summary>An answer: the assets, and the name or the names asked for.</summary>
    public delegate void Answer(IReadOnlyList<object?>? assets, object? names);

    public sealed record AssetRequest(AssetKind assetType, string abPath, string[] assetNames, Answer? luaFunc);

    /// <summary>An opened bundle, or none where the file did not open.</summary>
    public sealed record AssetBundleInfo(ResourceBundle? m_AssetBundle);

    readonly Queue<AssetRequest> m_LoadRequests = new();
    bool running;

    public Dictionary<string, AssetBundleInfo> m_LoadedAssetBundles { get; } = [];

    public Dictionary<string, List<Sprite>> m_UIAtlasMap { get; } = [];

    public Dictionary<string, object> m_UIFontMap { get; } = [];

    public Dictionary<string, object> m_UITextureMap { get; } = [];

    /// <summary>The path of a bundle of the UI resources, id 0; any other id names no bundle.</summary>
    public static string BundlePath(int resourcesId, string abName)
    {
        string root = PathDefine.AssetBundlePath();
        if (resourcesId != 0)
        {
            return root;
        }
        string name = abName.ToLowerInvariant();
        if (!name.EndsWith(PathDefine.BundleSuffix, StringComparison.Ordinal))
        {
            name += PathDefine.BundleSuffix;
        }
        // A name with a folder of its own must stay below the root; one that would leave it names no bundle.
        return SafePath.Inside(root + "UIResources", name) ?? root;
    }

    /// <summary>The name that loads the bundle at that path as an atlas, as in "hall_zoh/recharge".</summary>
    static string AtlasName(string abPath)
    {
        string name = Path.GetRelativePath(PathDefine.AssetBundlePath() + "UIResources", abPath).Replace('\\', '/');
        return name.EndsWith(PathDefine.BundleSuffix, StringComparison.Ordinal) ? name[..^PathDefine.BundleSuffix.Length] : name;
    }

    public void LoadPrefabSingle(int resourcesId, string abName, string assetName, Answer? func) =>
        LoadAssetEx(AssetKind.Prefab, resourcesId, abName, [assetName], func);

    public void LoadPrefabMulti(int resourcesId, string abName, IReadOnlyList<string>? assetNames, Answer? func)
    {
        if (assetNames is not null)
        {
            LoadAssetEx(AssetKind.Prefab, resourcesId, abName, [.. assetNames], func);
        }
    }

    public void LoadUIAtlas(int resourcesId, string abName, string assetName, Answer? func) =>
        LoadOnce(m_UIAtlasMap.ContainsKey(BundlePath(resourcesId, abName)), "图集已经加载过了： ", AssetKind.Sprite,
            resourcesId, abName, assetName, func);

    public void LoadUIFont(int resourcesId, string abName, string assetName, Answer? func) =>
        LoadOnce(m_UIFontMap.ContainsKey(BundlePath(resourcesId, abName)), "字体已经加载过了： ", AssetKind.Font,
            resourcesId, abName, assetName, func);

    public void LoadUITexture(int resourcesId, string abName, string assetName, Answer? func) =>
        LoadOnce(m_UITextureMap.ContainsKey(BundlePath(resourcesId, abName)), "贴图已经加载过了： ", AssetKind.Texture,
            resourcesId, abName, assetName, func);

    /// <summary>Forgets an open bundle; the atlas, font and texture tables keep what came from it.</summary>
    public void UnLoadAssetBundle(int resourcesId, string abName, bool isThorough) =>
        m_LoadedAssetBundles.Remove(BundlePath(resourcesId, abName));

    public void ClearUIAtlas(int resourcesId, string abName) => m_UIAtlasMap.Remove(BundlePath(resourcesId, abName));

    public void ClearUIFont(int resourcesId, string abName) => m_UIFontMap.Remove(BundlePath(resourcesId, abName));

    public void ClearUITexture(int resourcesId, string abName) =>
        m_UITextureMap.Remove(BundlePath(resourcesId, abName));

    protected override void OnUpdate()
    {
        if (!running && m_LoadRequests.Count > 0)
        {
            running = true;
            StartRoutine(LoadQueued());
        }
    }

    void LoadOnce(
        bool loaded, string message, AssetKind kind, int resourcesId, string abName, string assetName, Answer? func)
    {
        if (loaded)
        {
            Log.Info(message + abName);
            func?.Invoke([assetName], null);
            return;
        }
        LoadAssetEx(kind, resourcesId, abName, [assetName], func);
    }

    void LoadAssetEx(AssetKind kind, int resourcesId, string abName, string[] names, Answer? func)
    {
        var request = new AssetRequest(kind, BundlePath(resourcesId, abName), names, func);
        if (m_LoadedAssetBundles.TryGetValue(request.abPath, out var info))
        {
            OnUIAssetRequestCompleted(request, info.m_AssetBundle);
            return;
        }
        m_LoadRequests.Enqueue(request);
    }

    // Bundles open strictly one after another, at most one start a frame.
    IEnumerable<Wait> LoadQueued()
    {
        try
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                if (!m_LoadRequests.TryDequeue(out var request))
                {
                    yield break;
                }
                if (!m_LoadedAssetBundles.TryGetValue(request.abPath, out var info))
                {
                    var opening = Task.Run(() => ResourceBundle.Open(request.abPath));
                    yield return Wait.Until(() => opening.IsCompleted);
                    info = new AssetBundleInfo(opening.Result);
                    m_LoadedAssetBundles[request.abPath] = info;
                }
                OnUIAssetRequestCompleted(request, info.m_AssetBundle);
            }
        }
        finally
        {
            running = false;
        }
    }

    void OnUIAssetRequestCompleted(AssetRequest request, ResourceBundle? bundle)
    {
        if (bundle is null)
        {
            Log.Error("加载的AB包为null!+abPath:" + request.abPath);
            return;
        }
        if (request.assetType == AssetKind.Sprite)
        {
            var sprites = bundle.LoadAllSprites();
            m_UIAtlasMap.TryAdd(request.abPath, sprites);
            request.luaFunc?.Invoke(sprites, request.assetNames.FirstOrDefault());
            return;
        }
        var objects = new List<object?>();
        foreach (string name in request.assetNames)
        {
            object? asset = request.assetType == AssetKind.Prefab
                ? bundle.LoadPrefab(name, AtlasName(request.abPath))
                : bundle.Load(name);
            if (asset is not null && request.assetType == AssetKind.Font)
            {
                m_UIFontMap.TryAdd(request.abPath, asset);
            }
            else if (asset is not null && request.assetType == AssetKind.Texture)
            {
                m_UITextureMap.TryAdd(request.abPath, asset);
            }
            objects.Add(asset);
        }
        switch (request.assetNames.Length)
        {
            case 1: request.luaFunc?.Invoke(objects, request.assetNames[0]); break;
            case > 1: request.luaFunc?.Invoke(objects, request.assetNames); break;
        }
    }
}
