/*
 * Builds one ShareDialogUI for each of the three share layouts and registers it with the dialog
 * system. View chooses the parts by layout: SNS gets the two reward lines, the screenshot layouts
 * get a framed preview. The buttons come from the Networks table, whose actions call the handlers
 * of the finished view.
 */
namespace Movra.App;

/// <summary>The three share dialogs: texts, the screenshot's preview or today's reward, and a button per network.</summary>
public static class ShareDialogLayout
{
    // The picture is 220 wide in it.
    const float PreviewFrameWidth = 220 + ShareDialogUI.FrameMargins;

    /// <summary>
    /// Name becomes the node's name and Text the caption. The order here is the order in which the
    /// buttons are added to the grid.
    /// </summary>
    static readonly (string Name, string Text, Action<ShareDialogUI> Share)[] Networks =
    [
        ("Twitter", "Twitter", view => view.OnTwitter()),
        ("Line", "LINE", view => view.OnLine()),
        ("Facebook", "Facebook", view => view.OnFacebook()),
        ("QQ", "QQ", view => view.OnQQ()),
        ("QZone", "QQ空间", view => view.OnQZone()),
        ("Wechat", "微信", view => view.OnWechat()),
        ("WeChatMoments", "朋友圈", view => view.OnWeChatMoments()),
    ];

    public static DialogSystem Register(DialogSystem dialogs) => dialogs
        .Register(DialogSystem.Layout.SNS, View(DialogSystem.Layout.SNS))
        .Register(DialogSystem.Layout.ScreenShot, View(DialogSystem.Layout.ScreenShot))
        .Register(DialogSystem.Layout.ScreenShotSNS, View(DialogSystem.Layout.ScreenShotSNS));

    static ShareDialogUI View(DialogSystem.Layout layout)
    {
        Label[] texts = [DialogLayout.Title(), DialogLayout.Content(), DialogLayout.Tips()];
        foreach (var text in texts)
        {
            // The texts from ShareTexts hold sprite, color and br tags, so the labels have to read
            // markup.
            text.Rich = true;
        }
        // True for the SNS layout alone, the dialog after a saved photo; both screenshot layouts
        // take the other branch.
        bool isPhoto = layout == DialogSystem.Layout.SNS;
        var preview = isPhoto ? null : Ui.Picture().Fill();
        var frame = preview is null ? null
            : new Node("PreviewFrame").Wide(PreviewFrameWidth).Tall(PreviewFrameWidth).Aligned(Align.Center).With(preview);
        var bonus = isPhoto
            ? Ui.Paragraph("", TypeSize.Body).Centered()
                .Named("Bonus")
            : null;
        if (bonus is not null)
        {
            bonus.Rich = true;
        }
        var noBonus = isPhoto ? Ui.Caption("今天的分享礼物已经领取了").Centered().Named("NoBonus") : null;
        var buttons = Ui.Grid("Networks", 4, Space.S);
        // The click handlers capture this variable, not its value at that moment. They are created
        // while it is still null and find the view because it is assigned before the method
        // returns.
        ShareDialogUI view = null!;
        foreach (var (name, text, share) in Networks)
        {
            buttons.With(Network(name, text).OnClick(() => share(view)));
        }
        // Listed in display order. Parts the layout lacks are null and OfType drops them, so a
        // screenshot dialog keeps title, frame, content, buttons and tips.
        IHasNode?[] body = [texts[0], frame, texts[1], bonus, noBonus, buttons, texts[2]];
        view = DialogLayout.View($"{layout}Dialog", parts => new ShareDialogUI
        {
            Parts = parts,
            Layout = layout,
            Preview = preview,
            PreviewFrame = frame,
            BonusText = bonus,
            NoBonusText = noBonus?.Node,
        }, texts, [.. body.OfType<IHasNode>()], CanvasOrder.Dialog);
        return view;
    }

    static Button Network(string name, string text) =>
        Ui.Column(name, 2, Insets.Symmetric(0, Space.S), Align.Center).With(
            Ui.IconTile("share", 52, Tone.Primary, Tone.Page),
            Ui.Text(text, TypeSize.Caption, Tone.Secondary)).Clickable().WithSound();
}
