/*
 * Copies a Skia image into a plain byte array, gives access to single pixels as vectors, and turns
 * the array back into an image. Both conversions use the same RGBA layout, on which the offsets in
 * At rely. Premultiplied channels let neighbouring pixels be blended directly, without the colour
 * of transparent ones bleeding in.
 */
using SkiaSharp;

namespace Movra.App;

/// <summary>The pixels of a picture, top row first, as premultiplied channels from 0 to 255.</summary>
sealed class PixelGrid
{
    const int Channels = 4;

    readonly byte[] bytes;

    public PixelGrid(int width, int height) : this(width, height, new byte[width * height * Channels])
    {
    }

    PixelGrid(int width, int height, byte[] bytes)
    {
        Width = width;
        Height = height;
        this.bytes = bytes;
    }

    public int Width { get; }

    public int Height { get; }

    public Vector4 this[int x, int y]
    {
        get
        {
            var pixel = At(x, y);
            return new(pixel[0], pixel[1], pixel[2], pixel[3]);
        }
        set
        {
            var pixel = At(x, y);
            // Rounding comes first because the cast to byte drops the fraction. Values must lie
            // between 0 and 255, as a blend of existing pixels does.
            var rounded = Vector4.Round(value);
            for (int channel = 0; channel < Channels; channel++)
            {
                pixel[channel] = (byte)rounded[channel];
            }
        }
    }

    public static PixelGrid Of(SKImage image)
    {
        using var bitmap = new SKBitmap(Format(image.Width, image.Height));
        return image.ReadPixels(bitmap.Info, bitmap.GetPixels())
            ? new(image.Width, image.Height, bitmap.Bytes)
            : throw new ArgumentException("The picture's pixels cannot be read.", nameof(image));
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Format(Width, Height), bytes);

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// In a grid 10 pixels wide, the pixel at x 3, y 2 starts at byte (2 * 10 + 3) * 4 = 92.
    /// </summary>
    Span<byte> At(int x, int y) => bytes.AsSpan((y * Width + x) * Channels, Channels);
}
