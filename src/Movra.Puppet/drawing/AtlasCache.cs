using SkiaSharp;

namespace Movra.Puppet;

/// <summary>
/// The atlases of one world. Those drawn least recently make room for new ones, and those that no frame drew since the
/// last scene change go at the next: a figure seen at another scale in another scene would otherwise keep its atlas
/// there for good.
/// </summary>
sealed class AtlasCache : IReleasingService, IDisposable
{
    /// <summary>Enough for a model with every slot filled.</summary>
    const int Capacity = 20;

    /// <summary>Scales come in steps of this ratio, so that a zoom does not rasterise on every frame.</summary>
    const float ScaleStep = 1.26f;

    /// <summary>Turned and stretched layers stay crisp when the atlas is a little finer than the screen.</summary>
    const float Oversampling = 1.3f;
    const float SmallestScale = 0.25f;
    const float LargestScale = 2.6f;

    readonly List<(PuppetTexture Texture, Atlas Atlas, bool IsDrawn)> recent = [];
    readonly Dictionary<(PuppetTexture, float), Task<Atlas>> making = [];

    /// <summary>The scale to rasterise at when one pixel of the art covers this many of the screen.</summary>
    public static float ScaleFor(float pixels)
    {
        float steps = MathF.Ceiling(MathF.Log(pixels * Oversampling, ScaleStep));
        return Math.Clamp(MathF.Pow(ScaleStep, steps), SmallestScale, LargestScale);
    }

    /// <summary>
    /// The atlas to draw with. While a worker makes it, a hidden figure gets null, and one in sight on the graphics card
    /// his atlas at another scale if there is one, so that he neither vanishes nor stalls the frame when his scale
    /// changes. Otherwise it is made on the spot: on the processor, pictures are taken, and they keep what they show.
    /// </summary>
    /// <param name="gpu">The context of the canvas that the atlas is for, or null for one that draws on the processor.</param>
    /// <param name="isHidden">Whether a canvas hides the figure (<see cref="Painter.IsHidden"/>).</param>
    public Atlas? Get(PuppetTexture texture, float scale, GRContext? gpu, bool isHidden)
    {
        int found = Find(texture, scale, gpu);
        if (found >= 0)
        {
            return Drawn(found);
        }
        int standIn = isHidden || gpu is null ? -1 : Find(texture, scale: null, gpu);
        bool canWait = isHidden || standIn >= 0;
        if (!making.TryGetValue((texture, scale), out var made) && canWait)
        {
            making[(texture, scale)] = made = RasteriseHidden(texture, scale);
        }
        if (made is null)
        {
            return Keep(texture, texture.Rasterise(scale), gpu);
        }
        if (!made.IsCompleted && canWait)
        {
            return isHidden ? null : Drawn(standIn);
        }
        // Uncovered early with nothing to stand in, it is made on the spot and the worker's goes when done; a failed
        // one starts over, to throw here.
        making.Remove((texture, scale));
        if (!made.IsCompletedSuccessfully)
        {
            Abandon(made);
            return Keep(texture, texture.Rasterise(scale), gpu);
        }
        return Keep(texture, made.Result, gpu);
    }

    /// <summary>
    /// Frees the atlases that nothing drew since the last release, and those that workers made for no frame to take,
    /// such as the scales that a zoom passed through. A scene change releases once the new scene is built and its
    /// hidden frames have taken what they waited for, after the old scene's last frames, so an atlas that the new
    /// scene shares with the old one is kept.
    /// </summary>
    public void ReleaseUnused()
    {
        recent.Where(entry => !entry.IsDrawn).ToList().ForEach(entry => entry.Atlas.Dispose());
        recent.RemoveAll(entry => !entry.IsDrawn);
        for (int i = 0; i < recent.Count; i++)
        {
            recent[i] = recent[i] with { IsDrawn = false };
        }
        AbandonMaking();
    }

    public void Dispose()
    {
        recent.ForEach(entry => entry.Atlas.Dispose());
        recent.Clear();
        AbandonMaking();
    }

    void AbandonMaking()
    {
        foreach (var made in making.Values)
        {
            Abandon(made);
        }
        making.Clear();
    }

    /// <summary>Frees what a worker makes for nobody, once it is made; it never reached a graphics card.</summary>
    static void Abandon(Task<Atlas> made) =>
        made.ContinueWith(static atlas => atlas.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    // Apart, for a lambda that captures a parameter costs an allocation at every call of the method that has it.
    static Task<Atlas> RasteriseHidden(PuppetTexture texture, float scale) =>
        Painter.MakeHidden(() => texture.Rasterise(scale));

    /// <summary>The most recently drawn atlas of the texture for the context, at the scale if one is given.</summary>
    /// <remarks>A loop, where a lambda would allocate in every frame.</remarks>
    int Find(PuppetTexture texture, float? scale, GRContext? gpu)
    {
        for (int i = recent.Count - 1; i >= 0; i--)
        {
            var (owner, atlas, _) = recent[i];
            if (owner == texture && atlas.Gpu == gpu && (scale is null || atlas.Scale == scale))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Marks an atlas as drawn, the most recently of all.</summary>
    Atlas Drawn(int index)
    {
        var entry = recent[index];
        recent.RemoveAt(index);
        recent.Add(entry with { IsDrawn = true });
        return entry.Atlas;
    }

    Atlas Keep(PuppetTexture texture, Atlas atlas, GRContext? gpu)
    {
        MakeRoom(texture);
        recent.Add((texture, atlas.On(gpu), true));
        return atlas;
    }

    /// <summary>A texture keeps two scales: the window's, and that of a picture being taken.</summary>
    void MakeRoom(PuppetTexture texture)
    {
        bool hasTwo = recent.Count(entry => entry.Texture == texture) > 1;
        if (hasTwo || recent.Count == Capacity)
        {
            int oldest = hasTwo ? recent.FindIndex(entry => entry.Texture == texture) : 0;
            recent[oldest].Atlas.Dispose();
            recent.RemoveAt(oldest);
        }
    }
}
