using SkiaSharp;

namespace Movra.Engine;

/// <summary>A picture of fixed pixels: a photo, a capture or a camera frame. Dispose one that you made yourself.</summary>
public sealed class BitmapSprite(SKImage image) : Sprite, IDisposable
{
    public SKImage Image => image;

    public override Vector2 Size { get; } = new(image.Width, image.Height);

    public override long PixelBytes => 4L * (long)(Size.X * Size.Y);

    public override SKImage ImageAt(float scale) => image;

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public void Dispose() => image.Dispose();

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
