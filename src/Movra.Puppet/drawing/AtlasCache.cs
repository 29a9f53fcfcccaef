using SkiaSharp;

namespace Movra.Puppet;

/// <summary>The atlases of one world. Those drawn least recently make room for new ones.</summary>
sealed class AtlasCache : IDisposable
{
    /// <summary>Enough for a model with every slot filled.</summary>
    const int Capacity = 20;

    /// <summary>Scales come in steps of this ratio, so that a zoom does not rasterise on every frame.</summary>
    const float ScaleStep = 1.26f;

    /// <summary>Turned and stretched layers stay crisp when the atlas is a little finer than the screen.</summary>
    const float Oversampling = 1.3f;
    const float SmallestScale = 0.25f;
    const float LargestScale = 2.6f;

    readonly List<(PuppetTexture Texture, Atlas Atlas)> recent = [];

    /// <summary>The scale to rasterise at when one pixel of the art covers this many of the screen.</summary>
    public static float ScaleFor(float pixels)
    {
        float steps = MathF.Ceiling(MathF.Log(pixels * Oversampling, ScaleStep));
        return Math.Clamp(MathF.Pow(ScaleStep, steps), SmallestScale, LargestScale);
    }

    /// <param name="gpu">The context of the canvas that the atlas is for, or null for one that draws on the processor.</param>
    public Atlas Get(PuppetTexture texture, float scale, GRContext? gpu)
    {
        for (int i = recent.Count - 1; i >= 0; i--)
        {
            var entry = recent[i];
            if (entry.Texture == texture && entry.Atlas.Scale == scale && entry.Atlas.Gpu == gpu)
            {
                recent.RemoveAt(i);
                recent.Add(entry);
                return entry.Atlas;
            }
        }
        MakeRoom(texture);
        recent.Add((texture, texture.Rasterise(scale, gpu)));
        return recent[^1].Atlas;
    }

    public void Dispose()
    {
        recent.ForEach(entry => entry.Atlas.Dispose());
        recent.Clear();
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
