namespace Movra.Tests;

public sealed class AtlasCacheTests : WorldTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("movra-atlas-");
    readonly AtlasCache atlases = new();

    /// <summary>
    /// Seen at a new scale, he is drawn with his atlas at the old one until a worker has made the new, so that the
    /// frame neither stalls nor loses him; with no atlas at all, one is made on the spot.
    /// </summary>
    [Fact]
    public void ANewScaleIsDrawnWithTheOldUntilItsAtlasIsMade()
    {
        var texture = Square();
        Assert.Equal(1, atlases.Get(texture, 1, gpu: null, isHidden: false)!.Scale);

        var meanwhile = atlases.Get(texture, 2, gpu: null, isHidden: false)!;

        Assert.Equal(1, meanwhile.Scale);
        Assert.Equal(2, AtlasOnceMade(texture, 2).Scale);
    }

    /// <summary>
    /// A scene change frees the scale that no frame drew since the last one, as a figure seen smaller in another scene
    /// leaves; the scale still drawn stays, and so does one drawn again before the release.
    /// </summary>
    [Fact]
    public void AReleaseFreesTheScalesThatNothingDrewSince()
    {
        var texture = Square();
        var home = atlases.Get(texture, 1, gpu: null, isHidden: false)!;
        var closet = AtlasOnceMade(texture, 2);
        atlases.ReleaseUnused();
        Assert.Same(home, atlases.Get(texture, 1, gpu: null, isHidden: false));
        atlases.ReleaseUnused();

        Assert.Same(home, atlases.Get(texture, 1, gpu: null, isHidden: false));
        Assert.NotSame(closet, AtlasOnceMade(texture, 2));
    }

    public override void Dispose()
    {
        atlases.Dispose();
        folder.Delete(recursive: true);
        base.Dispose();
    }

    PuppetTexture Square()
    {
        string file = Path.Combine(folder.FullName, "square.svg");
        File.WriteAllText(file,
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><g id="body"><rect width="40" height="40" fill="red"/></g></svg>""");
        return PuppetTexture.Load(file);
    }

    Atlas AtlasOnceMade(PuppetTexture texture, float scale)
    {
        Atlas? atlas = null;
        Assert.True(SpinWait.SpinUntil(
            () => (atlas = atlases.Get(texture, scale, gpu: null, isHidden: false)!).Scale == scale,
            TimeSpan.FromSeconds(10)));
        return atlas!;
    }
}
