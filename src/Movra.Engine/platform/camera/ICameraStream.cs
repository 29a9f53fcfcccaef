using SkiaSharp;

namespace Movra.Engine;

/// <summary>An open camera. Disposing it switches the camera off.</summary>
public interface ICameraStream : IDisposable
{
    /// <summary>The degrees, clockwise, by which its pictures must be turned to stand upright.</summary>
    float RotationAngle { get; }

    /// <summary>The newest picture, which the caller then owns; null when none has come since the last call.</summary>
    SKImage? TakeFrame();
}
