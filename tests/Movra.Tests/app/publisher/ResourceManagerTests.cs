/*
 * Checks how ResourceManager opens bundles and answers load requests, and how LayerManager finds
 * the layers. The constructor writes a small zip as the \"hall\" bundle, with two icons and a
 * text, before any test asks for it. Loads are answered through callbacks: the first ones wait for
 * the bundle to open, so the tests step frames until the answers are there.
 */
using System.IO.Compression;
using Movra.App;

namespace Movra.Tests.App.Publisher;

public sealed class ResourceManagerTests : WorldTest
{
    readonly ResourceManager resources;

    public ResourceManagerTests()
    {
        resources = Scenes.Keep(new Node(AppFacade.HostName)).Add(new ResourceManager());
        string bundle = Path.Combine(PathDefine.AssetBundlePath(), "UIResources", "hall" + PathDefine.BundleSuffix);
        Directory.CreateDirectory(Path.GetDirectoryName(bundle)!);
        // The archive is finished only when it is disposed at the end of the constructor.
        using var zip = ZipFile.Open(bundle, ZipArchiveMode.Create);
        zip.CreateEntryFromFile(Repository.Path("content/art/icons/heart.svg"), "heart.svg");
        zip.CreateEntryFromFile(Repository.Path("content/art/icons/moon.svg"), "atlas/moon.svg");
        // The inner block closes the entry's stream before the archive itself is disposed.
        using (var writer = new StreamWriter(zip.CreateEntry("Login.txt").Open()))
        {
            writer.Write("login");
        }
    }

    [Fact]
    public void OpensABundleOnceAndAnswersInTurn()
    {
        var answers = new List<string>();
        resources.LoadPrefabSingle(0, "Hall", "Login", (assets, name) => answers.Add($"{name}:{assets!.Count}:{assets[0] is byte[]}"));
        // An asset that is not in the bundle leaves null at its own index, so the list still lines
        // up with the names.
        resources.LoadPrefabMulti(0, "hall.bundle", ["heart", "missing"], (assets, names) =>
            answers.Add($"{string.Join('+', (string[])names!)}:{assets![0] is Sprite}:{assets[1] is null}"));
        // Opening has only begun, so no callback may have run inside the load calls.
        Assert.Empty(answers);
        Until(() => answers.Count == 2);
        Assert.Equal(["Login:1:True", "heart+missing:True:True"], answers);

        // The bundle is open now, so the answer comes within the call; the atlas is handed over as
        // its two sprites with its name.
        resources.LoadUIAtlas(0, "HALL", "icons", (assets, name) => answers.Add($"{name}:{assets!.Count}"));
        Assert.Equal("icons:2", answers[^1]);
        // A repeated request is answered differently: the list then begins with the atlas name,
        // and the name argument is null.
        resources.LoadUIAtlas(0, "hall", "icons", (assets, name) => answers.Add($"{assets![0]}:{name is null}"));
        Assert.Equal("icons:True", answers[^1]);
        // \"Hall\", \"hall.bundle\", \"HALL\" and \"hall\" all lead to one loaded bundle.
        Assert.Single(resources.m_LoadedAssetBundles);
    }

    [Fact]
    public void ABundleThatDoesNotOpenIsNeverAnswered()
    {
        bool answered = false;
        resources.LoadPrefabSingle(0, "../../outside", "x", (_, _) => answered = true);
        // The bundle exists, but with 1 as the first argument instead of 0 the load must fail like
        // the path that leads outside.
        resources.LoadPrefabSingle(1, "hall", "Login", (_, _) => answered = true);
        Until(() => resources.m_LoadedAssetBundles.Count == 1);
        // Three more frames let a late callback show itself.
        Step(3);
        Assert.False(answered);
        Assert.Equal(2, Logged.Count(entry => entry.Message.StartsWith("加载的AB包为null!", StringComparison.Ordinal)));
        Logged.Clear();
    }

    // Bundles open on a worker, in real time.
    void Until(Func<bool> done)
    {
        // Waits for about a second at least before giving up; it doesn't fail by itself, so the
        // caller's next assertion reports a timeout.
        for (int frame = 0; frame < 500 && !done(); frame++)
        {
            Thread.Sleep(2);
            Step();
        }
    }

    [Fact]
    public void TheLayersAreFoundByIdAndTheCacheHidesWhatIsParkedThere()
    {
        var layers = LayerManager.Instance;
        // Valid ids run from 1 to 5 in this order; the ids just outside, 0 and 6, give null.
        Assert.Equal(["Normal", "NormalTop", "SecondLevel", "Notify", "Prompt"],
            Enumerable.Range(1, 5).Select(id => layers.GetRoot(id)!.Name));
        Assert.Null(layers.GetRoot(0));
        Assert.Null(layers.GetRoot(6));
        Assert.False(layers.GetCacheUI().ActiveInHierarchy);
        Assert.Same(layers, LayerManager.Instance);
    }
}
