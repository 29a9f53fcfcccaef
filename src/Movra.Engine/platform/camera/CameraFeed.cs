using SkiaSharp;

namespace Movra.Engine;

/// <summary>
/// The live picture of a camera, for an <see cref="Image"/> to show. It is black until the first frame has come.
/// Dispose it to switch the camera off.
/// </summary>
public sealed class CameraFeed : Sprite, IDisposable
{
    readonly ICameraStream stream;
    SKImage picture = Black();
    int polledInFrame = -1;

    CameraFeed(ICameraStream stream) => this.stream = stream;

    public static IReadOnlyList<CameraInfo> Devices => Platform.Device?.Cameras?.List() ?? [];

    /// <summary>While false, the last picture stays.</summary>
    public bool IsPlaying { get; set; } = true;

    /// <inheritdoc cref="ICameraStream.RotationAngle"/>
    public float RotationAngle => stream.RotationAngle;

    /// <summary>The size that the camera really delivers, in pixels.</summary>
    public override Vector2 Size => new(Newest.Width, Newest.Height);

    public override long PixelBytes => picture.Info.BytesSize64;

    // One picture for a whole frame, so that its size and its pixels agree.
    SKImage Newest
    {
        get
        {
            if (IsPlaying && polledInFrame != Time.Frame)
            {
                polledInFrame = Time.Frame;
                if (stream.TakeFrame() is { } frame)
                {
                    picture.Dispose();
                    picture = frame;
                }
            }
            return picture;
        }
    }

    /// <inheritdoc cref="ICameras.Open"/>
    public static CameraFeed? Open(string name, int width, int height, int framesPerSecond) =>
        Platform.Device?.Cameras?.Open(name, width, height, framesPerSecond) is { } stream ? new(stream) : null;

    public override SKImage ImageAt(float scale) => Newest;

    /// <summary>Take it out of every image first.</summary>
    public void Dispose()
    {
        stream.Dispose();
        picture.Dispose();
    }

    static SKImage Black() => SKImage.FromPixelCopy(new SKImageInfo(1, 1, SKColorType.Rgba8888), [0, 0, 0, byte.MaxValue]);
}
