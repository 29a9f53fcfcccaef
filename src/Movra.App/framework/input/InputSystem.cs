namespace Movra.App;

/// <summary>
/// Decides who may act on the back key, and which fingers reach the UI. The back-key tests only look: whoever then
/// acts calls <see cref="Input.TakeBack"/>, so that one press does one thing.
/// </summary>
public sealed class InputSystem : SingletonMono<InputSystem>
{
    readonly InputModule inputModule = new();

    public enum Window
    {
        Dialog,
        Alarm,
        Tutorial,
        RewardVideo,
    }

    /// <summary>Whether fingers after the first reach the UI too.</summary>
    public bool GuiMultiTouch
    {
        get => inputModule.GuiMultiTouch;
        set => inputModule.GuiMultiTouch = value;
    }

    /// <summary>The back key went down, and neither the loading screen nor any window is in the way.</summary>
    public static bool GetEscapeDown() => IsBackFreeFor(null);

    public static bool GetEscapeDownFromDialog() => IsBackFreeFor(Window.Dialog);

    public static bool GetEscapeDownFromAlarm() => IsBackFreeFor(Window.Alarm);

    public static bool GetEscapeDownFromTutorial() => IsBackFreeFor(Window.Tutorial);

    /// <summary>Whether a press on the target's centre would reach it, and not something that covers it.</summary>
    public static bool RaycastTarget(IHasNode target) => Hits.IsTopmost(target.Node);

    /// <summary>Switches all pointer events on or off.</summary>
    public static void SetEnable(bool enable)
    {
        if (InstanceOrNull is not null)
        {
            Input.PointerEventsEnabled = enable;
        }
    }

    public void AddDuplicateObj(Node obj) => inputModule.DuplicateObj.Add(obj);

    public void RemoveDuplicateObj(Node obj) => inputModule.DuplicateObj.Remove(obj);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
        {
            Input.AdmitsExtraTouch = inputModule.AdmitsExtraTouch;
        }
    }

    static bool IsBackFreeFor(Window? asker) =>
        Input.BackPressed && LoadSystem.InstanceOrNull?.IsLoadingUI != true && !ShowsWindowOtherThan(asker);

    static bool ShowsWindowOtherThan(Window? own) =>
        Scenes.FindAll<IBackKeyWindow>().Any(window => window.Kind != own && window.IsShowing);
}
