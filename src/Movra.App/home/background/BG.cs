/*
 * Switches the backdrop between Zoh's room and the camera. The user's wish lives in Choice and the
 * open feed in webcamTexture, which this component owns and disposes. SwitchCameraMode and LoadEnd
 * both go through FollowChoice, which stops the camera and, if it is wanted, starts it again by
 * way of the device check, the permission and Open. Show alone changes the picture, and a refusal
 * takes the wish back.
 */
using static Movra.App.PermissionCheckSystem;

namespace Movra.App;

/// <summary>What lies behind Zoh: his room, or the live picture of the camera.</summary>
public sealed class BG : Component
{
    const int CameraPreviewSizeW = 1024;
    const int CameraPreviewSizeH = 1024;
    const int CameraFramesPerSecond = 15;
    const float RetrySeconds = 1;
    const string NoCameraTitle = "无法识别相机";
    const string CameraPermissionReasonTitle = "没有获得访问\n相机的权限。";
    const string CameraPermissionReason = "要使背景显示相机画面\n需要获取访问相机的权限。";
    const string CameraPermissionFailTitle = "没有获得访问\n相机的权限";
    const string CameraPermissionFail =
        "要使背景显示相机画面\n需要获取访问相机的权限。\n请在手机的设置里\n将“Movra”应用程序\n设置为允许访问相机。";

    CameraFeed? webcamTexture;

    public required Room OriginalBG { get; init; }

    /// <summary>A square that its picture covers, so that it shows the middle of it however it is turned.</summary>
    public required Image CameraBG { get; init; }
    public required MenuButtonItem Button { get; init; }

    static bool IsActiveCameraMode
    {
        get => Choice.Instance.WantsCamera;
        set => Choice.Instance.WantsCamera = value;
    }

    public void SwitchCameraMode()
    {
        IsActiveCameraMode = !IsActiveCameraMode;
        FollowChoice();
    }

    /// <summary>
    /// Applies the remembered wish to a newly built scene. Without one, this still sets the room
    /// visible and the button to Off.
    /// </summary>
    public void LoadEnd() => FollowChoice();

    /// <summary>
    /// Clears the wish as well, or the next LoadEnd would open the camera again.
    /// </summary>
    public void ForceOff()
    {
        IsActiveCameraMode = false;
        StopCameraMode();
    }

    public void ChangeNight(bool night) => OriginalBG.ChangeNight(night);

    public void StartupCameraMode()
    {
        // Takes the first device listed; an empty list is refused before any permission is asked
        // for.
        if (CameraFeed.Devices is not [var camera, ..])
        {
            Refuse(NoCameraTitle, "");
            return;
        }

        var permission = PermissionCheckSystem.Instance
            .CheckPermission(PermissionType.Camera, CameraPermissionReasonTitle, CameraPermissionReason);
        switch (permission)
        {
            case PermissionState.Undetermined:
                // While the answer is open, the whole method runs again each second, device check
                // included, until StopRoutines ends it.
                After(RetrySeconds, StartupCameraMode);
                break;
            case PermissionState.Denied:
                Refuse(CameraPermissionFailTitle, CameraPermissionFail);
                break;
            default:
                Open(camera);
                break;
        }
    }

    public void StopCameraMode()
    {
        // A start that still waits for the permission must not outlive the user's choice.
        StopRoutines();
        Show(null);
    }

    protected override void OnDestroy() => webcamTexture?.Dispose();

    /// <summary>
    /// Leaves the picture alone: on the way through FollowChoice the room is already showing.
    /// </summary>
    static void Refuse(string title, string message)
    {
        IsActiveCameraMode = false;
        PopupMessageSystem.Instance.PopupMessage(title, message);
    }

    void FollowChoice()
    {
        StopCameraMode();
        if (IsActiveCameraMode)
        {
            StartupCameraMode();
        }
    }

    void Open(CameraInfo camera)
    {
        Show(CameraFeed.Open(camera.Name, CameraPreviewSizeW, CameraPreviewSizeH, CameraFramesPerSecond));
        // A feed that failed to open is null, which Show has just treated as a return to the room,
        // so only the message is left to give.
        if (webcamTexture is null)
        {
            Refuse(NoCameraTitle, "");
        }
    }

    void Show(CameraFeed? feed)
    {
        CameraBG.Sprite = feed;
        // The minus applies before the fallback: an angle of 90 gives -90, and no feed gives 0.
        CameraBG.Node.Rotation = -feed?.RotationAngle ?? 0;
        CameraBG.Node.Active = feed is not null;
        // The room is hidden by its alpha and its node stays active; the Room component also tints
        // Zoh and the header.
        OriginalBG.Node.Alpha = feed is null ? 1 : 0;
        Button.OnChange(feed is null ? MenuButtonItem.Type.Off : MenuButtonItem.Type.On);
        // The old feed is disposed only after the image has let go of it. The feed passed in must
        // therefore not be the one already held.
        webcamTexture?.Dispose();
        webcamTexture = feed;
    }

    /// <summary>Outlives the scene.</summary>
    sealed class Choice : Singleton<Choice>
    {
        public bool WantsCamera { get; set; }
    }
}
