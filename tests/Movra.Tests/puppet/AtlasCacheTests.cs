namespace Movra.Tests;

public sealed class AtlasCacheTests : WorldTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("movra-atlas-");
    readonly AtlasCache atlases = new();

    /// <summary>
    /// On the processor, where pictures are taken, a new scale is made at once rather than stood in for by another, so
    /// that a photo never keeps a coarser Zoh; a hidden figure waits for a worker instead.
    /// </summary>
    [Fact]
    public void APictureGetsItsOwnScaleAtOnce()
    {
        var texture = Square();
        Assert.Equal(1, atlases.Get(texture, 1, gpu: null, isHidden: false)!.Scale);
        Assert.Equal(2, atlases.Get(texture, 2, gpu: null, isHidden: false)!.Scale);

        // The hidden rasters are made one after the other, so a job ahead of it holds the worker until it is asked.
        using var ahead = new ManualResetEventSlim();
        _ = Painter.MakeHidden(() => ahead.Wait(TimeSpan.FromSeconds(10)));
        Assert.Null(atlases.Get(texture, 3, gpu: null, isHidden: true));
        ahead.Set();
        Assert.True(SpinWait.SpinUntil(
            () => atlases.Get(texture, 3, gpu: null, isHidden: true) is { Scale: 3 }, TimeSpan.FromSeconds(10)));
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
        var closet = atlases.Get(texture, 2, gpu: null, isHidden: false)!;
        atlases.ReleaseUnused();
        Assert.Same(home, atlases.Get(texture, 1, gpu: null, isHidden: false));
        atlases.ReleaseUnused();

        Assert.Same(home, atlases.Get(texture, 1, gpu: null, isHidden: false));
        Assert.NotSame(closet, atlases.Get(texture, 2, gpu: null, isHidden: false));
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
}
