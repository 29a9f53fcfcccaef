namespace Movra.App;

/// <summary>
/// A dialog view that shows <see cref="DialogSystem.ScreenShotPreviewTexture"/>. It still shows the picture while it
/// closes, so a picture let go meanwhile is the view's to dispose once it has closed.
/// </summary>
public interface IScreenShotPreview
{
    /// <summary>Called before each show.</summary>
    void ReloadScreenShot();

    /// <summary>Whether the view is open or closing with that picture.</summary>
    bool Shows(Sprite picture);
}
