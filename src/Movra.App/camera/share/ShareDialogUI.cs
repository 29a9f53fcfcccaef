namespace Movra.App;

/// <summary>
/// One of the three share dialogs: after a photo was saved (SNS), the screenshot's preview (ScreenShot) and the
/// screenshot once kept (ScreenShotSNS). Posting never leaves the phone's outbox, which tells the user so itself.
/// </summary>
public sealed class ShareDialogUI : DialogUI, IScreenShotPreview
{
    public required DialogSystem.Layout Layout { get; init; }

    /// <summary>The screenshot, filling its frame undistorted.</summary>
    public Image? Preview { get; init; }

    /// <summary>Keeps its width; its height follows the screenshot's shape, less the frame's margins.</summary>
    public Node? PreviewFrame { get; init; }

    /// <summary>What the frame's width holds besides the picture.</summary>
    public const float FrameMargins = 240;

    public Label? BonusText { get; init; }

    public Node? NoBonusText { get; init; }

    public string? OverriteShareText { get; private set; }

    public string[]? OverriteHashTags { get; private set; }

    public void SetOverrideInfo(string shareText, string[] hashTags) =>
        (OverriteShareText, OverriteHashTags) = (shareText, hashTags);

    public override void Reset()
    {
        (OverriteShareText, OverriteHashTags) = (null, null);
        BonusText?.Text = ShareTexts.SharePresent(ShareRewardUtil.Category.Photo);
    }

    public void ReloadScreenShot()
    {
        if (Preview is not null && PreviewFrame is not null
            && DialogSystem.Instance.ScreenShotPreviewTexture is { } texture)
        {
            Preview.Sprite = texture;
            PreviewFrame.Height = texture.Size.Y / texture.Size.X * (PreviewFrame.Width - FrameMargins);
        }
    }

    public bool Shows(Sprite picture) => IsShowing && Preview?.Sprite == picture;

    public override void OnExit()
    {
        base.OnExit();
        if (Preview?.Sprite is BitmapSprite shown && shown != DialogSystem.Instance.ScreenShotPreviewTexture)
        {
            shown.Dispose();
        }
        Preview?.Sprite = null;
    }

    /// <summary>The picture the buttons share, or null when there is none.</summary>
    string? ImagePath => Layout == DialogSystem.Layout.SNS
        ? PhotoIOSystem.Album.Count > 0 ? PhotoIOSystem.GetPath(PhotoIOSystem.Album[^1]) : null
        : ShareController.ScreenShotPath;

    public void OnTwitter()
    {
        if (ImagePath is not { } image)
        {
            return;
        }
        var (text, tags) = Layout == DialogSystem.Layout.SNS
            ? (ShareTexts.TwitterShareText, new[] { ShareTexts.HashTag })
            : (OverriteShareText ?? ShareTexts.DietShareText(ShareTexts.ShareTextCategory.Photo),
                OverriteHashTags ?? ShareTexts.DietHashTags(ShareTexts.ShareTextCategory.Photo));
        SNSSystem.Instance.Share(SNSSystem.Media.Twitter, text, tags, image, Shared);
    }

    public void OnLine()
    {
        if (ImagePath is { } image)
        {
            SNSSystem.Instance.Share(SNSSystem.Media.Line, "", null, image, Shared);
        }
    }

    public void OnFacebook()
    {
        if (ImagePath is { } image)
        {
            string[] tags = Layout == DialogSystem.Layout.SNS
                ? [ShareTexts.HashTag]
                : OverriteHashTags ?? ShareTexts.DietHashTags(ShareTexts.ShareTextCategory.Photo);
            SNSSystem.Instance.Share(SNSSystem.Media.Facebook, "", tags, image, Shared);
        }
    }

    public void OnQQ() => ShareTo(ShareManager.QQ);

    public void OnQZone() => ShareTo(ShareManager.QZone);

    public void OnWechat() => ShareTo(ShareManager.WeChat);

    public void OnWeChatMoments() => ShareTo(ShareManager.WeChatMoments);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsShowing && BonusText is not null && NoBonusText is not null)
        {
            bool open = ShareRewardUtil.CheckReward(ShareRewardUtil.Category.Photo);
            BonusText.Node.Active = open;
            NoBonusText.Active = !open;
        }
    }

    // The networks of the share editor report nothing back, so only the preview counts them as a share. After a
    // screenshot was kept they share it only while the album holds a photo, as the dialog after a photo does.
    void ShareTo(int plat)
    {
        if (ImagePath is not { } image
            || (Layout == DialogSystem.Layout.ScreenShotSNS && PhotoIOSystem.Album.Count == 0))
        {
            return;
        }
        ShareManager.Instance.Share(plat, "", image);
        if (Layout == DialogSystem.Layout.ScreenShot)
        {
            DialogSystem.Instance.WasShared = true;
        }
    }

    // Whatever the network answers, the user has shared.
    static void Shared(bool success) => DialogSystem.Instance.WasShared = true;
}
