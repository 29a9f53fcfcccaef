namespace Movra.Engine;

/// <summary>The host's port to the device that the application runs on: plug-ins, motion sensor, cameras and links.</summary>
public interface IDevice
{
    /// <summary>The object that stands for the running application on the device.</summary>
    IPlugin CurrentActivity { get; }

    /// <summary>Where gravity pulls, in g: x to the right of the screen, y to its top edge, z out of it.</summary>
    Vector3 Gravity { get; }

    /// <summary>The acceleration without gravity, in the same axes and unit as <see cref="Gravity"/>.</summary>
    Vector3 UserAcceleration { get; }

    /// <summary>Null on a device without cameras.</summary>
    ICameras? Cameras { get; }

    /// <summary>Whether any network can be reached.</summary>
    bool IsOnline { get; }

    /// <summary>A new plug-in of that class, or null when the device has no such class.</summary>
    IPlugin? CreatePlugin(string className);

    /// <summary>Shows a web link in the user's browser; false when it could not be opened.</summary>
    bool OpenUrl(string url);
}
