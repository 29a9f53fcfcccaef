namespace Movra.App;

/// <summary>
/// Where a platform that saves pictures and asks for permissions on its own side reports back, by method name. Only a
/// failed save matters to the scene: it returns to the camera.
/// </summary>
public sealed class CameraModeIOSMessageReceiver : Component
{
    public const string NodeName = "CameraModeIOSMessageReceiver";

    public required CameraModeScene Scene { get; init; }

    public void CallbackFailedSavingImage(string message) => Scene.FailedOrCancelSavePhoto();

    public void CallbackCompletedSavingImage(string message)
    {
    }

    public void CallbackCameraAuthorizationStatus(string status)
    {
    }

    public void CallbackCameraRollAuthorizationStatus(string status)
    {
    }
}

/// <summary>The phone's own receiver: it knows the camera background, and no message of the phone needs an answer.</summary>
public sealed class CameraModeAndroidMessageReceiver : Component
{
    public required CameraModeBG Background { get; init; }
}
