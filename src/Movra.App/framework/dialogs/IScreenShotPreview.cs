namespace Movra.App;

/// <summary>A dialog view that shows <see cref="DialogSystem.ScreenShotPreviewTexture"/>.</summary>
public interface IScreenShotPreview
{
    /// <summary>Called before each show.</summary>
    void ReloadScreenShot();
}
