using SkiaSharp;

namespace Movra.Engine;

/// <summary>A picture: a drawing that is rasterised for the size it is shown at, or a bitmap.</summary>
public abstract class Sprite : IResource<Sprite>
{
    /// <summary>The picture's own size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The memory that the sprite's pixels take now.</summary>
    public abstract long PixelBytes { get; }

    static bool IResource<Sprite>.ReadsOffMainThread => true;

    /// <summary>The SVG, PNG or JPEG at a path under <c>content/art</c>, such as <c>icons/back</c>.</summary>
    public static Sprite? Load(string path) => Resources.Load<Sprite>($"art/{path}");

    /// <summary>
    /// Starts reading on a worker, one after the other, the pictures that a screen soon loads all at once, so that they
    /// are parsed or decoded while its loading screen shows.
    /// </summary>
    public static void ReadAhead(IEnumerable<string> paths) =>
        Resources.ReadAhead<Sprite>(paths.Select(path => $"art/{path}"));

    /// <summary>Reads a PNG or JPEG; null when the bytes are neither.</summary>
    public static BitmapSprite? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        bitmap?.SetImmutable();
        return bitmap is null ? null : new BitmapSprite(SKImage.FromBitmap(bitmap));
    }

    static Sprite? IResource<Sprite>.Read(string path) => Resources.Locate(path, ".svg", ".png", ".jpg") switch
    {
        null => null,
        var file when file.EndsWith(".svg", StringComparison.Ordinal) => VectorSprite.ReadFile(file),
        var file => Decode(File.ReadAllBytes(file)),
    };

    /// <summary>Pixels that look sharp at so many real pixels per unit of <see cref="Size"/>. The sprite owns them.</summary>
    /// <remarks>They are on the processor, to be read; what is drawn on the graphics card may be kept there alone.</remarks>
    public abstract SKImage ImageAt(float scale);

    /// <summary>
    /// Like <see cref="ImageAt"/>, for drawing with that painter; null while a hidden graphic's raster is being made.
    /// </summary>
    internal virtual SKImage? ImageFor(Painter painter, float scale) => ImageAt(scale);

    /// <summary>Draws the whole picture into a rectangle of the painter's space, multiplied by the colour.</summary>
    public void Draw(Painter painter, SKRect target, Color tint) =>
        Draw(painter, SKRect.Create(Size.X, Size.Y), target, painter.Tint(tint));

    /// <summary>Draws a part of the picture, given in units of <see cref="Size"/> with y down.</summary>
    public void Draw(Painter painter, SKRect part, SKRect target, SKPaint paint) =>
        Draw(painter, part, target, paint, Math.Max(target.Width / part.Width, target.Height / part.Height));

    internal void Draw(Painter painter, SKRect part, SKRect target, SKPaint paint, float magnification)
    {
        if (Resolve(painter, part, target, magnification) is var (image, pixels, sampling))
        {
            painter.Canvas.DrawImage(image, pixels, target, sampling, paint);
        }
    }

    /// <summary>
    /// The pixels that show a part of the picture in the target, and how to sample them; null when there is nothing to
    /// draw yet.
    /// </summary>
    internal (SKImage Image, SKRect Pixels, SKSamplingOptions Sampling)? Resolve(
        Painter painter, SKRect part, SKRect target, float magnification)
    {
        if (target.Width <= 0 || target.Height <= 0 || part.Width <= 0 || part.Height <= 0)
        {
            return null;
        }
        if (ImageFor(painter, magnification * SteadyScale(painter)) is not { } image)
        {
            return null;
        }
        var (x, y) = (image.Width / Size.X, image.Height / Size.Y);
        bool isShrunk = x > 1.6f * magnification * painter.PixelScale;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, isShrunk ? SKMipmapMode.Linear : SKMipmapMode.None);
        return (image, new SKRect(part.Left * x, part.Top * y, part.Right * x, part.Bottom * y), sampling);
    }

    // A node that pops or pulses must not be rasterised anew every frame, so its scale counts only in doublings.
    static float SteadyScale(Painter painter)
    {
        float scaledBy = painter.PixelScale / painter.RestingPixelScale;
        return painter.RestingPixelScale * (scaledBy <= 1.25f ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(scaledBy))));
    }
}
