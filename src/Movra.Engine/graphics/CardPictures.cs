using SkiaSharp;

namespace Movra.Engine;

/// <summary>
/// The pictures that sprites keep on the graphics card alone. Skia may free such a picture only on the thread that
/// draws, never the collector's, so the world holds each for as long as its owner lives, and lets go of those whose
/// owners have gone at each release of unused resources.
/// </summary>
sealed class CardPictures : IReleasingService, IDisposable
{
    readonly List<(WeakReference Owner, SKImage Image)> held = [];

    public void Hold(object owner, SKImage image) => held.Add((new WeakReference(owner), image));

    /// <summary>Frees one that its owner no longer wants.</summary>
    public void Free(SKImage image)
    {
        held.RemoveAll(entry => entry.Image == image);
        image.Dispose();
    }

    /// <summary>Frees those whose owners the collector has taken.</summary>
    public void ReleaseUnused()
    {
        foreach (var (_, image) in held.Where(entry => !entry.Owner.IsAlive))
        {
            image.Dispose();
        }
        held.RemoveAll(entry => !entry.Owner.IsAlive);
    }

    public void Dispose()
    {
        held.ForEach(entry => entry.Image.Dispose());
        held.Clear();
    }
}
