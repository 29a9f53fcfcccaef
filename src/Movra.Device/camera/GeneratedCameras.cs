using SkiaSharp;

namespace Movra.Device;

/// <summary>A back and a front camera that each see one drawing, for a computer without a webcam.</summary>
sealed class GeneratedCameras : ICameras
{
    public IReadOnlyList<CameraInfo> List() => [new("back", IsFrontFacing: false), new("front", IsFrontFacing: true)];

    public ICameraStream? Open(string name, int width, int height, int framesPerSecond) =>
        Sprite.Load($"viewfinder/{name}") is { } view ? new Still(view) : null;

    sealed class Still(Sprite view) : ICameraStream
    {
        bool isDelivered;

        public float RotationAngle => 0;

        public SKImage? TakeFrame()
        {
            if (isDelivered)
            {
                return null;
            }
            isDelivered = true;
            using var pixels = view.ImageAt(1).PeekPixels();
            return SKImage.FromPixelCopy(pixels);
        }

        public void Dispose() { }
    }
}
