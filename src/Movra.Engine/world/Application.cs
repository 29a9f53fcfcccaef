namespace Movra.Engine;

/// <summary>The running program, as application code sees it.</summary>
public static class Application
{
    /// <summary>The folder that holds the user's data.</summary>
    public static string DataPath => World.Current.Host.DataPath;

    public static IWindow Window => World.Current.Host.Window;

    /// <inheritdoc cref="World.TargetFrameRate"/>
    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    public static bool IsQuitting => World.Current.IsQuitting;

    /// <summary>Ends the program after the current frame.</summary>
    public static void Quit() => World.Current.IsQuitting = true;
}
