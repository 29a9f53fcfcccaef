namespace Movra.Tests;

public sealed class AtlasCacheTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("movra-atlas-");

    /// <summary>
    /// A scene change frees the scale that no frame drew since the last one, as a figure seen larger in another scene
    /// leaves; the scale still drawn stays, and so does one drawn again before the release.
    /// </summary>
    [Fact]
    public void AReleaseFreesTheScalesThatNothingDrewSince()
    {
        string file = Path.Combine(folder.FullName, "square.svg");
        File.WriteAllText(file,
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><g id="body"><rect width="40" height="40" fill="red"/></g></svg>""");
        var texture = PuppetTexture.Load(file);
        using var atlases = new AtlasCache();

        var home = atlases.Get(texture, 1, gpu: null, isHidden: false)!;
        var closet = atlases.Get(texture, 2, gpu: null, isHidden: false)!;
        atlases.ReleaseUnused();
        Assert.Same(home, atlases.Get(texture, 1, gpu: null, isHidden: false));
        atlases.ReleaseUnused();

        Assert.Same(home, atlases.Get(texture, 1, gpu: null, isHidden: false));
        Assert.NotSame(closet, atlases.Get(texture, 2, gpu: null, isHidden: false));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
