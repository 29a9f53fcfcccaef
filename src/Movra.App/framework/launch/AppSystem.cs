using System.Net.NetworkInformation;

namespace Movra.App;

/// <summary>The component at the top of the system object, which carries every application-wide service.</summary>
public sealed class AppSystem : SingletonMono<AppSystem>
{
    public const string PackageName = "com.qwlm.movra.tpno";
    public const string TemplatePath = "System/System";

    /// <summary>The screen's longer side over its shorter one.</summary>
    public float fAspectRatio { get; } = AspectRatio(Screen.Width, Screen.Height);

    /// <summary>The application was started with its debug tools.</summary>
    public bool IsDebug { get; init; }

    /// <summary>The launch led straight to the home scene, which has not greeted the user yet.</summary>
    public bool LaunchedIntoHome { get; set; }

    /// <summary>The same whichever way the screen is held.</summary>
    public static float AspectRatio(float width, float height) => Math.Max(width, height) / Math.Min(width, height);

    /// <summary>Starts the services for a run that begins past the launch scene, and tells whether it did.</summary>
    public static bool PreInitialize(string startScene)
    {
        if (startScene is SceneName.Launch or SceneName.Main || InstanceOrNull is not null)
        {
            return false;
        }
        CreateSystem(Resources.Load<Template>(TemplatePath));
        InitializeSystem();
        return true;
    }

    public static void CreateSystem(Template? template) =>
        Scenes.Keep(template?.Build() ?? throw new InvalidOperationException($"There is no \"{TemplatePath}\"."));

    public static void InitializeSystem()
    {
        AndroidSystem.CreateInstance();
        AnalyticsSystem.CreateInstance();
        DeviceSystem.CreateInstance();
        VibrateSystem.CreateInstance();
        SkinSystem.Instance.Reset();
    }

    public static bool IsNetworkConnect() => NetworkInterface.GetIsNetworkAvailable();
}
