namespace Movra.Engine;

/// <summary>One of the device's cameras.</summary>
public readonly record struct CameraInfo(string Name, bool IsFrontFacing);
