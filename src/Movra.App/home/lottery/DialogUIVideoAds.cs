namespace Movra.App;

/// <summary>The offer of the video lottery: a video watched to the end draws one prize.</summary>
public sealed class DialogUIVideoAds : DialogBase
{
    static readonly string[] Texts =
    [
        "恭喜<br>您获得了1等奖！", "恭喜<br>您获得了2等奖！", "恭喜<br>您获得了3等奖！", "恭喜<br>您获得了4等奖！",
        "恭喜<br>您获得了5等奖！",
    ];

    const string NoPrizeText = "这次什么也没有抽中……";

    int prize = -1;

    public required Animator Video { get; init; }
    public required DialogUIVideo DialogUIVideo { get; init; }

    /// <summary>0 on opening and watching, 1 on closing.</summary>
    public required IReadOnlyList<SoundSe> SoundSe { get; init; }
    public required Label Text { get; init; }
    public required Wallet Wallet { get; init; }

    /// <summary>Blocks every touch while the video is under way.</summary>
    public required Graphic InputOverlay { get; init; }

    public override bool IsShowing => Video.Node.Active;

    public override bool IsBack => true;

    /// <summary>While it is true, Zoh takes no touches and says nothing on a return to the window.</summary>
    public bool IsExecuting => InputOverlay.TakesHits || IsShowing || DialogUIVideo.IsShowing;

    public void OnVideoDialog()
    {
        Wallet.Refresh();
        SoundSe[0].Play();
        DialogUIVideo.Disable();
        Video.Show();
        Node.RebuildLayout();
        TutorialSystem.Instance.PlayTutorialEx(TutorialInfo.Ex.TutoEx.Lottery);
    }

    public void OnAds()
    {
        SoundSe[0].Play();
        Video.Hide();
        AdsSystem.Instance.AddEndCallback(EndAds);
        InputOverlay.TakesHits = true;
        AdsSystem.Instance.Show();
    }

    public void OnCancel()
    {
        InputOverlay.TakesHits = false;
        SoundSe[1].Play();
        Video.Hide();
    }

    public void EndAds(bool success)
    {
        InputOverlay.TakesHits = false;
        if (!success)
        {
            AdsSystem.Instance.ShowErrorDialog();
            return;
        }

        SaveSystem.Instance.InfoData.AdsLottery++;
        DialogUIVideo.Enable();
        prize = DialogUIVideo.EndAds();
        Text.Text = Texts.ElementAtOrDefault(prize) ?? NoPrizeText;
    }

    protected override void OnCreate() => InputOverlay.TakesHits = false;
}
