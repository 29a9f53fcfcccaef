using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Movra.Engine;

/// <summary>
/// An SVG drawing. It keeps a raster for each of the last few sizes that it was shown at: for a graphics card on the
/// card alone, since a software driver would hold a second copy of the pixels beside the processor's.
/// </summary>
public sealed class VectorSprite : Sprite
{
    const int MostRasters = 4;
    const int LongestSide = 4096;

    /// <summary>Below this much, any number of rasters is kept: one screen may show an icon at many sizes.</summary>
    const int FreeBytes = 1 << 20;

    /// <summary>
    /// Parsing is slow and a drawing is small beside its rasters, so a file's drawing is kept from scene to scene; each
    /// sprite made from it has rasters of its own, which go with the sprite. Only the picture is kept: the parsed
    /// document behind it is many times larger, and every scene would leave its own behind.
    /// </summary>
    static readonly ConcurrentDictionary<(string Path, DateTime Written, long Length), SKPicture?> Parsed = [];

    // The sprites of one file share its picture.
    readonly SKPicture picture;
    readonly List<(float Scale, GRContext? Card, SKImage Image)> rasters = [];

    /// <summary>Rasters that a worker makes while the sprite is hidden, for as many sizes as it is shown at.</summary>
    readonly List<(float Scale, Task<SKImage> Pixels)> making = [];

    VectorSprite(SKPicture picture)
    {
        this.picture = picture;
        Size = new(picture.CullRect.Width, picture.CullRect.Height);
    }

    public override Vector2 Size { get; }

    public override long PixelBytes => rasters.Sum(raster => raster.Image.Info.BytesSize64);

    /// <summary>Null when the document draws nothing or has no size.</summary>
    public static VectorSprite? Parse(string svg) => From(Picture(svg));

    /// <summary>
    /// Reads a drawing with text on a worker. The first text that the reader meets costs some 100 ms of its code being
    /// compiled and fonts being looked up, which would otherwise fall into the frame that opens a tip.
    /// </summary>
    public static void WarmUp() => Task.Run(() => Picture(
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\"><text y=\"8\" font-family=\"Noto Sans CJK SC\" "
        + "font-weight=\"bold\" font-size=\"8\">?</text></svg>"));

    /// <summary>Reads an SVG file, or takes the drawing that it gave before if it has not changed since.</summary>
    internal static VectorSprite? ReadFile(string file)
    {
        var about = new FileInfo(file);
        var key = (about.FullName, about.LastWriteTimeUtc, about.Length);
        return From(Parsed.GetOrAdd(key, static key => Picture(File.ReadAllText(key.Path))));
    }

    static SKPicture? Picture(string svg) => new SKSvg().FromSvg(svg) is { CullRect.IsEmpty: false } picture ? picture : null;

    static VectorSprite? From(SKPicture? picture) => picture is null ? null : new(picture);

    public override SKImage ImageAt(float scale) => RasterAt(Limited(scale), card: null);

    internal override SKImage? ImageFor(Painter painter, float scale)
    {
        scale = Limited(scale);
        var card = painter.Canvas.Context as GRContext;
        if (Find(scale, card) is { } image)
        {
            return image;
        }
        int waiting = Waiting(scale);
        if (waiting >= 0)
        {
            var made = making[waiting];
            if (painter.IsHidden && !made.Pixels.IsCompleted)
            {
                return null;
            }
            // Uncovered early, it waits for the worker rather than start over; a failed one starts over, to throw here.
            making.RemoveAt(waiting);
            var pixels = made.Pixels.IsCompletedSuccessfully ? made.Pixels.Result : Rasterise(made.Scale);
            return Add(made.Scale, card, pixels);
        }
        if (!painter.IsHidden)
        {
            return Add(scale, card, Rasterise(scale));
        }
        making.Add((scale, RasteriseHidden(scale)));
        return null;
    }

    // Apart, for a lambda that captures a parameter costs an allocation at every call of the method that has it.
    Task<SKImage> RasteriseHidden(float scale) => Painter.MakeHidden(() => Rasterise(scale));

    // A loop, since a search with a lambda would allocate at every draw.
    int Waiting(float scale)
    {
        for (int i = 0; i < making.Count; i++)
        {
            if (IsNear(making[i].Scale, scale))
            {
                return i;
            }
        }
        return -1;
    }

    float Limited(float scale) => Math.Min(scale, LongestSide / Math.Max(Size.X, Size.Y));

    static bool IsNear(float rasterScale, float scale) => rasterScale / scale is >= 0.97f and <= 1.2f;

    SKImage? Find(float scale, GRContext? card)
    {
        foreach (var raster in rasters)
        {
            if (raster.Card == card && IsNear(raster.Scale, scale))
            {
                return raster.Image;
            }
        }
        return null;
    }

    SKImage RasterAt(float scale, GRContext? card) => Find(scale, card) ?? Add(scale, card, Rasterise(scale));

    SKImage Add(float scale, GRContext? card, SKImage raster)
    {
        while (rasters.Count >= MostRasters && PixelBytes > FreeBytes)
        {
            Free(rasters[0].Image);
            rasters.RemoveAt(0);
        }
        rasters.Add((scale, card, card is null ? raster : Upload(raster, card)));
        return rasters[^1].Image;
    }

    SKImage Upload(SKImage raster, GRContext card)
    {
        if (raster.ToTextureImage(card) is not { } texture)
        {
            return raster;
        }
        raster.Dispose();
        World.Current.Service<CardPictures>().Hold(this, texture);
        return texture;
    }

    static void Free(SKImage image)
    {
        if (image.IsTextureBacked)
        {
            World.Current.Service<CardPictures>().Free(image);
        }
        else
        {
            image.Dispose();
        }
    }

    SKImage Rasterise(float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
