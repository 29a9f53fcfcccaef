namespace Movra.Engine;

/// <summary>The host's port to the cameras of the device.</summary>
public interface ICameras
{
    IReadOnlyList<CameraInfo> List();

    /// <summary>Opens a camera as near to the wish as it can come; null when it is gone or in use.</summary>
    ICameraStream? Open(string name, int width, int height, int framesPerSecond);
}
