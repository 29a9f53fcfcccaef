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

    /// <summary>The atlas to draw with; null while a worker makes it for a figure that a canvas hides.</summary>
    /// <param name="gpu">The context of the canvas that the atlas is for, or null for one that draws on the processor.</param>
    /// <param name="isHidden">Whether a canvas hides the figure (<see cref="Painter.IsHidden"/>).</param>
    public Atlas? Get(PuppetTexture texture, float scale, GRContext? gpu, bool isHidden)
    {
        for (int i = recent.Count - 1; i >= 0; i--)
        {
            var entry = recent[i];
            if (entry.Texture == texture && entry.Atlas.Scale == scale && entry.Atlas.Gpu == gpu)
            {
                recent.RemoveAt(i);
                recent.Add(entry with { IsDrawn = true });
                return entry.Atlas;
            }
        }
        if (making.TryGetValue((texture, scale), out var made))
        {
            if (isHidden && !made.IsCompleted)
            {
                return null;
            }
            // Uncovered early, it waits for the worker; a failed one starts over, to throw here.
            making.Remove((texture, scale));
            return Keep(texture, made.IsCompletedSuccessfully ? made.Result : texture.Rasterise(scale), gpu);
        }
        if (isHidden)
        {
            making[(texture, scale)] = RasteriseHidden(texture, scale);
            return null;
        }
        return Keep(texture, texture.Rasterise(scale), gpu);
    }

    /// <summary>
    /// Frees the atlases that nothing drew since the last release. A scene change releases once the new scene is
    /// built, and both the old scene's last frames and the new one's first have drawn by then, so the atlas that the
    /// next scene shares with the last is kept.
    /// </summary>
    public void ReleaseUnused()
    {
        recent.Where(entry => !entry.IsDrawn).ToList().ForEach(entry => entry.Atlas.Dispose());
        recent.RemoveAll(entry => !entry.IsDrawn);
        for (int i = 0; i < recent.Count; i++)
        {
            recent[i] = recent[i] with { IsDrawn = false };
        }
    }

    public void Dispose()
    {
        recent.ForEach(entry => entry.Atlas.Dispose());
        recent.Clear();
        foreach (var made in making.Values)
        {
            made.ContinueWith(static atlas => atlas.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
        making.Clear();
    }

    // Apart, for a lambda that captures a parameter costs an allocation at every call of the method that has it.
    static Task<Atlas> RasteriseHidden(PuppetTexture texture, float scale) =>
        Painter.MakeHidden(() => texture.Rasterise(scale));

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
