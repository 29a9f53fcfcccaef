/*
 * Builds two dialogs, the offer to watch a video and the result with its prize, and wires their
 * buttons. The prize dialog comes first, because the offer's component holds it and also writes
 * the winning message into its label. From then on DialogUIVideoAds leads: it runs the video,
 * opens the prize dialog and lets it draw and pay. Both dialogs are registered with the home
 * scene, which also keeps the offer as its Lottery.
 */
namespace Movra.App;

/// <summary>The offer of the video lottery and the dialog of its prize, on the home screen.</summary>
static class LotteryLayout
{
    /// <summary>
    /// Matches the five default weights in DialogUIVideo and the five messages in DialogUIVideoAds;
    /// a prize beyond this count would show no picture.
    /// </summary>
    const int Prizes = 5;
    const float PictureWidth = 320;
    const float PictureHeight = 240;

    public static DialogUIVideoAds Build(HomeParts home)
    {
        var prizeDialog = Prize(out var message);
        var offer = RewardLayout.Dialog("LotteryOffer", out var video,
            RewardLayout.Title("视频抽奖"),
            // The picture is drawn for a night sky: its arrow and frames are white.
            Ui.NightSky("Art", Radius.ListCard).Sized(432, 240).Aligned(Align.Center)
                .With(Ui.Picture("tutorial/Lottery").Fill().Rounded(Radius.ListCard)),
            RewardLayout.Remark("看完一段视频，就可以抽一次奖。\n一等奖是三千内存和三十张兑换券！"),
            ItemLayout.Wallet().As(out var wallet),
            RewardLayout.Buttons(
                Ui.SecondaryButton("Close", "关闭").As(out var close),
                Ui.PrimaryButton("Watch", "观看视频", "video").As(out var watch)));
        // A node of its own beside the dialogs, since the offer is hidden while the video runs and
        // touches must still be blocked then.
        var overlay = Ui.Blocker("LotteryOverlay");
        // DialogUIVideoAds picks these by index, so their order must stay.
        SoundSe[] sounds =
        [
            offer.Add(new SoundSe { Tag = SoundInfo.SeTag.Decision }),
            offer.Add(new SoundSe { Tag = SoundInfo.SeTag.MenuCancel }),
        ];
        var ads = offer.Add(new DialogUIVideoAds
        {
            Video = video,
            DialogUIVideo = prizeDialog,
            SoundSe = sounds,
            Text = message,
            Wallet = wallet,
            InputOverlay = overlay,
        });
        // Neither button gets WithSound, because OnAds and OnCancel play their own sounds.
        watch.OnClick(ads.OnAds);
        close.OnClick(ads.OnCancel);
        home.Places.Dialogs.With(offer, prizeDialog.Node, overlay.Node);
        home.Scene.AddDialog(ads);
        home.Scene.AddDialog(prizeDialog);
        home.Scene.Lottery = ads;
        return ads;
    }

    static DialogUIVideo Prize(out Label message)
    {
        // The file names count from 1 but the array from 0, so prize 0 shows prize1, the best.
        var pictures = Enumerable.Range(1, Prizes)
            .Select(no => Ui.Picture($"lottery/prize{no}").Named($"Prize{no}").Sized(PictureWidth, PictureHeight).Node)
            .ToArray();
        var root = RewardLayout.Dialog("LotteryPrize", out var animator,
            RewardLayout.Title("抽奖结果"),
            new Node("Pictures").Sized(PictureWidth, PictureHeight).Aligned(Align.Center)
                .With(EffectLayout.Rays(360), new Node("Prizes").Fill().With(pictures.Select(p => p.At(Anchor.Center)))),
            Ui.Paragraph("", TypeSize.Heading, Tone.Accent, bold: true).Centered().As(out message),
            RewardLayout.Remark().As(out var contents),
            ItemLayout.Wallet().As(out var wallet),
            RewardLayout.Buttons(
                Ui.SecondaryButton("Shop", "去商店").As(out var shop),
                Ui.PrimaryButton("OK", "收下").As(out var ok)),
            EffectLayout.Celebration().At(Anchor.Top));
        // The winning messages contain line-break tags, which only rich text turns into breaks.
        message.Rich = true;
        var dialog = root.Add(new DialogUIVideo
        {
            ImageList = pictures,
            Animator = animator,
            Wallet = wallet,
            SoundSe = root.Add(new SoundSe { Tag = SoundInfo.SeTag.Decision }),
            Contents = contents,
        });
        // Disable plays nothing itself, so this button brings its own sound, while GoShop plays
        // one before it loads the shop.
        ok.WithSound().OnClick(dialog.Disable);
        shop.OnClick(dialog.GoShop);
        return dialog;
    }
}
