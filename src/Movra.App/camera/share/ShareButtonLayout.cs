namespace Movra.App;

/// <summary>A scene's share button: it captures the screen without itself, and shares the picture.</summary>
public static class ShareButtonLayout
{
    /// <param name="hide">What else the picture leaves out.</param>
    /// <param name="show">What only the picture shows.</param>
    public static Node Button(
        ShareRewardUtil.Category category, ShareTexts.ShareTextCategory textCategory, Node[]? hide = null,
        Node[]? show = null)
    {
        var button = Ui.RoundButton("ShareButton", "share").WithSound();

        // The capture runs on the node around the button, which stays active while the button is hidden.
        var holder = new Node("Share").Sized(Sizes.RoundButton).With(button);
        var controller = holder.Add(new ShareController
        {
            Category = category,
            ShareTextCategory = textCategory,
            HideObjects = [button.Node, .. hide ?? []],
            ShowObjects = show ?? [],
        });
        button.OnClick(controller.OnTapShareButton);
        return holder;
    }
}
