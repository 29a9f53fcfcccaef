/*
 * Carries one share from the tap to the reward, as a coroutine followed by a chain of dialogs.
 * OnTapShareButton starts Capture, which rearranges the scene, reads the screen, writes the
 * picture to ScreenShotPath and opens the preview. OnScreenShotAnswer then either finishes or
 * saves the picture and opens a second dialog. The flag isBusy is set at the tap and spans the
 * dialogs too; CleanUp, Fail and the denied-permission branch clear it.
 */
using static Movra.App.PermissionCheckSystem;

namespace Movra.App;

/// <summary>
/// A share button: captures the screen without the header, previews it with the networks to share it on, offers to
/// keep it in the phone's pictures, and pays today's share reward of its category when something was shared.
/// </summary>
public sealed class ShareController : Component
{
    const string CaptureFailed = "截屏失败";
    const string SaveFailed = "截屏\n保存失败";

    /// <summary>How long the old screenshot may take to go, and the new one to appear, before the capture fails.</summary>
    const double FileWaitSeconds = 5;

    bool isBusy;

    /// <summary>Hidden while the screen is captured, and given back their state after.</summary>
    public IReadOnlyList<Node> HideObjects { get; init; } = [];

    /// <summary>Shown while the screen is captured.</summary>
    public IReadOnlyList<Node> ShowObjects { get; init; } = [];

    public ShareRewardUtil.Category Category { get; init; }

    public ShareTexts.ShareTextCategory ShareTextCategory { get; init; }

    /// <summary>The screenshot, while it is shown or shared. It holds JPEG data, whatever its name says.</summary>
    public static string ScreenShotPath => Path.Combine(PhotoIOSystem.DirectoryPath, "ScreenShot.png");

    public bool IsBusy => isBusy;

    public void OnTapShareButton()
    {
        // A tap is dropped while a run is unfinished, because a second one would delete and
        // rewrite the same screenshot file under the open dialog.
        if (LoadSystem.Instance.IsLoadingUI || isBusy)
        {
            return;
        }
        isBusy = true;
        StartRoutine(Capture());
    }

    IEnumerable<Wait> Capture()
    {
        // ToArray records the states before any node is changed. A lazy query would read Active
        // again in the restoring loop and put back the changed values.
        var hidden = HideObjects.Select(node => (node, node.Active)).ToArray();
        var shown = ShowObjects.Select(node => (node, node.Active)).ToArray();
        foreach (var (node, _) in hidden)
        {
            node.Active = false;
        }
        foreach (var (node, _) in shown)
        {
            node.Active = true;
        }
        HeaderSystem.Instance.Hide();
        // Lets a frame be drawn with the changed nodes and without the header before the screen is
        // read.
        yield return Wait.EndOfFrame;

        // The old screenshot must be gone before the new one is read, and the new one there before it is shown.
        bool cleared = DeleteOld();
        var since = DateTimeEx.Now;
        while (cleared && File.Exists(ScreenShotPath))
        {
            // Once more than 5 seconds have passed, cleared turns false, which ends the loop and
            // also skips Read below, so a stale file leads to the failure message.
            cleared = !TimedOut(since);
            yield return Wait.EndOfFrame;
        }
        var texture = cleared ? Read() : null;
        // The header and the nodes come back before the result is tested, so a failed capture
        // restores the screen as well.
        HeaderSystem.Instance.Show();
        foreach (var (node, active) in hidden.Concat(shown))
        {
            node.Active = active;
        }
        bool written = texture is not null && Write(texture);
        since = DateTimeEx.Now;
        while (written && !File.Exists(ScreenShotPath))
        {
            written = !TimedOut(since);
            yield return Wait.EndOfFrame;
        }
        // A failed delete, capture, write or wait all end here. The texture may be null, and it is
        // disposed here because the dialog system has not received it yet.
        if (!written)
        {
            texture?.Dispose();
            Fail(CaptureFailed);
            yield break;
        }

        // Set before the dialog opens, since the preview and OnScreenShotAnswer both take the
        // picture from here; CleanUp later calls ReleaseScreenShot.
        DialogSystem.Instance.ScreenShotPreviewTexture = texture;
        // CheckReward also refills the count when a new game day has begun. With nothing left the
        // line stays empty, and the same string is passed on to the dialog after saving.
        string present = ShareRewardUtil.CheckReward(Category) ? ShareTexts.SharePresent(Category) : "";
        // Loading may have started during the waits above, so the test made at the tap is repeated
        // before a dialog opens.
        if (LoadSystem.Instance.IsLoadingUI)
        {
            CleanUp();
            yield break;
        }
        if (PermissionCheckSystem.Instance.CheckPermission(
            PermissionType.WriteExternalStorage, PhotoIOSystem.RequestTitle, PhotoIOSystem.RequestText) == PermissionState.Denied)
        {
            PopupMessageSystem.Instance.PopupMessage(PhotoIOSystem.RequestTitle, PhotoIOSystem.DeniedText);
            isBusy = false;
            yield break;
        }
        DialogSystem.Instance.Show(
            [ShareTexts.ShareTitle(Category), present, ""], ["保存", "不保存"], no => OnScreenShotAnswer(no, present),
            DialogSystem.Layout.ScreenShot, preShowCallback: SetTexts);
    }

    /// <summary>
    /// Strictly more than the limit: at exactly 5 seconds the caller still waits, at 5.1 it gives
    /// up.
    /// </summary>
    static bool TimedOut(DateTime since) => (DateTimeEx.Now - since).TotalSeconds > FileWaitSeconds;

    static bool DeleteOld()
    {
        try
        {
            // File.Delete accepts a missing file but throws on a missing folder, so the folder is
            // created first.
            Directory.CreateDirectory(PhotoIOSystem.DirectoryPath);
            File.Delete(ScreenShotPath);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"The old screenshot could not be deleted: {error.Message}");
            return false;
        }
    }

    static BitmapSprite? Read()
    {
        try
        {
            return Engine.Capture.OfScreen();
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"The screen could not be captured: {error.Message}");
            return null;
        }
    }

    static bool Write(BitmapSprite texture)
    {
        try
        {
            SafeFile.Replace(ScreenShotPath, texture.EncodeJpeg(100));
            return true;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"The screenshot could not be written: {error.Message}");
            return false;
        }
    }

    void OnScreenShotAnswer(int no, string present)
    {
        // The answer is the index of the button: 0 for 保存, 1 for 不保存. Declining to save can still
        // earn the reward, since the preview has its own share buttons.
        if (no != 0)
        {
            CheckRewardTicket();
            CleanUp();
            return;
        }
        var texture = (BitmapSprite)DialogSystem.Instance.ScreenShotPreviewTexture!;
        // The picture is encoded again from the texture in memory, so saving does not read the
        // temporary file. A null path means that it was not saved.
        if (PhotoIOSystem.Instance.SavePhoto(texture.EncodeJpeg(100), saveToAlbum: false) is { } path)
        {
            DialogSystem.Instance.LastSavedScreenShotImagePath = path;
            Log.Info(path);
            DialogSystem.Instance.Show(
                [ShareTexts.ScreenShotSaved, present, ShareTexts.ShareSNSTips(Category)], "OK",
                _ =>
                {
                    CheckRewardTicket();
                    CleanUp();
                },
                DialogSystem.Layout.ScreenShotSNS, preShowCallback: SetTexts);
        }
        else
        {
            DialogSystem.Instance.Show(SaveFailed, "OK");
            CleanUp();
        }
    }

    /// <summary>
    /// Resetting a dialog clears its override texts, so they are handed over anew for each of the
    /// two dialogs. A dialog of another type is left alone.
    /// </summary>
    void SetTexts(DialogUI dialog) => (dialog as ShareDialogUI)?.SetOverrideInfo(
        ShareTexts.DietShareText(ShareTextCategory), ShareTexts.DietHashTags(ShareTextCategory));

    public void CheckRewardTicket() => ShareRewardUtil.CheckRewardTicket(Category);

    void Fail(string message)
    {
        DialogSystem.Instance.Show(message, "OK");
        isBusy = false;
    }

    /// <summary>
    /// A failed delete is only logged, so the texture is still released and isBusy still cleared;
    /// otherwise the button would stop answering taps.
    /// </summary>
    void CleanUp()
    {
        try
        {
            File.Delete(ScreenShotPath);
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"The screenshot could not be deleted: {error.Message}");
        }
        DialogSystem.Instance.ReleaseScreenShot();
        isBusy = false;
    }
}
