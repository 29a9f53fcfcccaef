/*
 * Loads its own thumbnail and owns it until the cell is destroyed. LineUp sets the mode and passes
 * taps on to OnCheck; the check mark's Active flag is itself the checked state.
 */
namespace Movra.App;

/// <summary>One cell of the grid: the photo's thumbnail and date, and its check box in delete mode.</summary>
public sealed class PhotoItem : Component
{
    public enum Mode
    {
        Detail,
        Delete,
    }

    public required Image Thumbnail { get; init; }

    public required Label Date { get; init; }

    public required Node CheckBox { get; init; }

    public required Node CheckMark { get; init; }

    public string RelativePath { get; private set; } = "";

    public bool IsChecked => CheckMark.Active;

    public Mode NowMode { get; private set; }

    public void Init(string relativePath)
    {
        RelativePath = relativePath;
        Date.Text = "0000/00/00";
        Date.Text = PhotoIOSystem.PhotoDate(relativePath) ?? "";
        PhotoLoader.Load(relativePath, PhotoLoader.ThumbnailSize, picture =>
        {
            // The cell can be deleted while its photo is still being decoded; OnDestroy has then
            // already run, so the picture must be disposed here.
            if (Node.IsDestroyed)
            {
                picture?.Dispose();
                return;
            }
            Thumbnail.Sprite = picture;
        });
    }

    public void SetMode(Mode mode)
    {
        NowMode = mode;
        CheckBox.Active = mode == Mode.Delete;
        // Only entering delete mode clears the mark. LineUp.OnDelete relies on marks surviving the
        // switch back to Detail.
        if (mode == Mode.Delete)
        {
            CheckMark.Active = false;
        }
    }

    public void OnCheck()
    {
        SoundSeScript.Play(IsChecked ? SoundInfo.SeTag.MenuCancel : SoundInfo.SeTag.MenuSelect);
        CheckMark.Active = !CheckMark.Active;
    }

    protected override void OnDestroy() => (Thumbnail.Sprite as BitmapSprite)?.Dispose();
}
