namespace Movra.Engine;

/// <summary>The device of the current world. Under a host without one, everything answers null or false.</summary>
public static class Platform
{
    /// <inheritdoc cref="IDevice.CurrentActivity"/>
    public static IPlugin? CurrentActivity => Device?.CurrentActivity;

    /// <inheritdoc cref="IDevice.IsOnline"/>
    public static bool IsOnline => Device?.IsOnline ?? false;

    internal static IDevice? Device => World.Current.Host.Find<IDevice>();

    /// <inheritdoc cref="IDevice.CreatePlugin"/>
    public static IPlugin? CreatePlugin(string className) => Device?.CreatePlugin(className);

    /// <inheritdoc cref="IDevice.OpenUrl"/>
    public static bool OpenUrl(string url) => Device?.OpenUrl(url) ?? false;
}
