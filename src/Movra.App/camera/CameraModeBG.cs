/*
 * Shows the live camera feed in a filtered picture and, after a capture, a still image in that
 * same picture. Init sets up the filter and ends in StartCamera, which drops any running feed,
 * checks for a device and for permission, opens a feed and sets its mirroring, rotation and crop.
 * SwitchCamera flips the wanted side and goes through StartCamera again. OverrideTexture puts the
 * still in place, and the next StartCamera undoes its settings.
 */
using SkiaSharp;
using static Movra.App.PermissionCheckSystem;

namespace Movra.App;

/// <summary>The live picture of a camera behind Zoh, cropped to a square, and after a capture the captured image.</summary>
public sealed class CameraModeBG : Component
{
    public const int CameraPreviewSizeW = 1024;
    public const int CameraPreviewSizeH = 1024;
    public const string CameraPermissionReasonTitle = "没有获得访问\n相机的权限。";
    public const string CameraPermissionFailTitle = "没有获得访问\n相机的权限。";
    public const string CameraPermissionReason = "拍照需要获得\n访问相机的权限。";
    public const string CameraPermissionFail =
        "拍照需要获得\n访问相机的权限。\n请在手机的设置里\n将“Movra”应用程序\n设置为允许访问相机。";
    public const string NoCamera = "无法识别相机";

    const int FramesPerSecond = 15;
    const float RetrySeconds = 1;

    /// <summary>Added to the live picture, which a phone's camera delivers a little dark.</summary>
    static readonly Color AddColor = new(30 / 255f, 30 / 255f, 30 / 255f);

    /// <summary>
    /// Null while no feed is open. StartCamera opens it and StopCamera disposes it, so a new feed
    /// must be preceded by StopCamera.
    /// </summary>
    CameraFeed? webcamTexture;

    public required BeautyFilter RawImage { get; init; }

    public required Slider BeautyLevelSlider { get; init; }

    public bool IsFrontCamera { get; private set; } = true;

    static SaveData Save => SaveSystem.Instance.SaveData;

    public void Init()
    {
        RawImage.OneWidth = RawImage.OneHeight = 1f / Screen.Height;
        BeautyLevelSlider.Changed += OnChangeBeautyLevel;
        BeautyLevelSlider.SetSilently(Save.LastBeautyLevel);
        // Called directly so that the gamma matches the saved level without waiting for the slider
        // to move.
        OnChangeBeautyLevel(Save.LastBeautyLevel);
        // IsFrontCamera starts true, so this flip makes it false and StartCamera opens devices[0]
        // first.
        IsFrontCamera = !IsFrontCamera;
        StartCamera();
    }

    public void StartCamera()
    {
        // Drops a retry still waiting from an undetermined permission, so that two starts don't
        // overlap.
        StopRoutines();
        RawImage.Sprite = null;
        RawImage.Color = AddColor;
        RawImage.IsDisabled = false;
        StopCamera();

        if (CameraFeed.Devices.Count == 0)
        {
            PopupMessageSystem.Instance.PopupMessage(NoCamera, "");
            return;
        }
        switch (PermissionCheckSystem.Instance.CheckPermission(
            PermissionType.Camera, CameraPermissionReasonTitle, CameraPermissionReason))
        {
            case PermissionState.Undetermined:
                After(RetrySeconds, StartCamera);
                return;
            case PermissionState.Denied:
                PopupMessageSystem.Instance.PopupMessage(CameraPermissionFailTitle, CameraPermissionFail);
                return;
        }

        var devices = CameraFeed.Devices;
        bool isMirrored = false;
        // The last front-facing device is taken. With a single device, no match or a failed Open,
        // webcamTexture stays null and the first device is opened below, unmirrored.
        if (devices.Count >= 2 && IsFrontCamera && devices.LastOrDefault(device => device.IsFrontFacing) is
            { Name: { } front })
        {
            webcamTexture = CameraFeed.Open(front, CameraPreviewSizeW, CameraPreviewSizeH, FramesPerSecond);
            isMirrored = webcamTexture is not null;
        }
        webcamTexture ??= CameraFeed.Open(devices[0].Name, CameraPreviewSizeW, CameraPreviewSizeH, FramesPerSecond);
        if (webcamTexture is null)
        {
            PopupMessageSystem.Instance.PopupMessage(NoCamera, "");
            return;
        }
        RawImage.Sprite = webcamTexture;
        RawImage.IsMirrored = isMirrored;
        // The sign of the turn follows the mirroring: an angle of 90 gives 90 when mirrored and
        // -90 when not.
        RawImage.Node.Rotation = isMirrored ? webcamTexture.RotationAngle : -webcamTexture.RotationAngle;
        FitAspectRatio();
    }

    public void StopCamera()
    {
        if (webcamTexture is not null)
        {
            // Cleared before the disposal, so that the picture is not left holding a disposed
            // feed.
            RawImage.Sprite = null;
            webcamTexture.Dispose();
            webcamTexture = null;
        }
    }

    /// <summary>Holds the last picture while the camera runs on.</summary>
    public void PauseCamera()
    {
        if (webcamTexture is { IsPlaying: true })
        {
            webcamTexture.IsPlaying = false;
        }
    }

    public void ResumeCamera()
    {
        if (webcamTexture is { IsPlaying: false })
        {
            webcamTexture.IsPlaying = true;
        }
    }

    /// <summary>The camera switch: the other side's camera, where the device has two.</summary>
    public void SwitchCamera()
    {
        IsFrontCamera = !IsFrontCamera;
        StartCamera();
    }

    public void OnChangeBeautyLevel(float level)
    {
        // Saved with the next save of the record.
        Save.LastBeautyLevel = level;
        RawImage.Gamma = BeautyGamma(level);
    }

    /// <summary>
    /// Falls from 1 at level 0 to 0.45 at level 1; level 0.5 gives 0.725.
    /// </summary>
    public static float BeautyGamma(float level) => 1 - 0.55f * level;

    /// <summary>The part of a picture that a square shows: its middle, when it is wider than high.</summary>
    public static SKRect SquarePart(Vector2 size)
    {
        // Works in fractions of the picture and needs a width above zero. A size of 640 by 480
        // gives a ratio of 0.75 and a left of 0.125, so the part runs from 0.125 to 0.875 across.
        float ratio = size.Y / size.X;
        float left = (1 - ratio) / 2;
        return new SKRect(left, 0, left + ratio, 1);
    }

    /// <summary>Shows a captured image as it is: unfiltered, unturned and unmirrored.</summary>
    public void OverrideTexture(Sprite? image)
    {
        if (image is not null)
        {
            RawImage.Sprite = image;
            RawImage.Node.Rotation = 0;
            RawImage.IsMirrored = false;
            RawImage.Part = new SKRect(0, 0, 1, 1);
        }
        // Black adds nothing to the image, unlike AddColor. This and the disabling also happen
        // when image is null, which leaves the sprite, turn and part as they are.
        RawImage.Color = Color.Black;
        RawImage.IsDisabled = true;
    }

    protected override void OnDestroy() => StopCamera();

    void FitAspectRatio()
    {
        var size = webcamTexture!.Size;
        Log.Info($"camera preview size: {size.X} {size.Y}");
        Log.Info($"ratio {size.Y / size.X}");
        RawImage.Part = SquarePart(size);
    }
}
