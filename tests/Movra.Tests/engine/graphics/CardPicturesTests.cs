/*
 * Checks when `CardPictures` disposes the images it holds for an owner, reading a `Handle` of 0 as
 * disposed.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Movra.Tests;

public sealed class CardPicturesTests
{
    /// <summary>A picture is freed on the drawing thread once its owner has gone, and not while the owner lives.</summary>
    [Fact]
    public void APictureGoesWithItsOwner()
    {
        using var pictures = new CardPictures();
        var owner = new object();
        var kept = Picture();
        var (gone, alsoGone) = (Picture(), Picture());
        pictures.Hold(owner, kept);
        HoldForAnOwnerThatGoes(pictures, gone);
        pictures.Hold(owner, alsoGone);
        // This owner still lives, so only the explicit `Free` can let the picture go.
        pictures.Free(alsoGone);

        GC.Collect();
        pictures.ReleaseUnused();

        Assert.NotEqual(0, kept.Handle);
        Assert.Equal(0, gone.Handle);
        Assert.Equal(0, alsoGone.Handle);
        // Without this the runtime could collect the owner before the check, as nothing else uses
        // it any more.
        GC.KeepAlive(owner);
    }

    /// <summary>
    /// Kept out of line so that the test's own stack frame holds no reference to the new owner,
    /// which would keep it from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void HoldForAnOwnerThatGoes(CardPictures pictures, SKImage image) => pictures.Hold(new object(), image);

    static SKImage Picture()
    {
        using var bitmap = new SKBitmap(2, 2);
        return SKImage.FromBitmap(bitmap);
    }
}
