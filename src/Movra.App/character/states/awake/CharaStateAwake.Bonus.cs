/*
 * Pays for the high five: BonusInit rolls a reward, shows it after a delay and offers it as it is
 * or multiplied for watching a video. OnBonusSelect goes straight to ShowResult, or by way of the
 * video and OnEndAds. bonusResult carries the rolled reward between these callbacks, and only
 * ShowResult pays it out. Its closing button moves the morning on to the schedule.
 */
namespace Movra.App;

// The day's high-five bonus, which a video can double.
sealed partial class CharaStateAwake
{
    const float HTDelayTime = 1;
    const string HTBonusTitle = "击掌奖励";
    const string HTBonusSubTitle = "通过观看视频\n可获得双倍奖励。";
    const string HTBonusNoAds = "已获得奖励。";
    const string HTBonusAds = GetItemResult.AdsMulText;
    const string HTBonusButton = "OK";
    const int VideoButton = 1;

    static readonly string[] HTBonusButtons = ["直接获得奖励", "通过观看视频获得双倍奖励"];

    ItemResult? bonusResult;

    GetItemResult ResultDialog => StateData.Result;

    void BonusInit()
    {
        if (ResultDialog.IsShowing)
        {
            // Whatever it shows is the user's to close; the morning goes on once it is closed.
            StateData.StartRoutine(RetryBonusOnceClosed());
            return;
        }

        var table = StateData.Parser.HtBonus;
        // Rolled before the delay, so the callback shows a reward that is already settled.
        // HighTouchBonus includes what the bedtime verdict added, 20 or 10.
        var roll = HighTouchBonusRoll.Roll(Save.UserData.HighTouchBonus, table, StateData.Parser.HtLottery, Chance.Range);
        StateData.After(HTDelayTime, () =>
        {
            // The phase can change during the one-second wait; then nothing is shown or paid.
            if (fsm.State != Fase.Bonus)
            {
                return;
            }
            bonusResult = new ItemResult(HTBonusSubTitle, roll.Coin, 0, roll.Ticket, roll.Sync, roll.Items);
            ResultDialog.Show(bonusResult, HTBonusTitle, HTBonusButtons, OnBonusSelect);
        });
    }

    IEnumerable<Wait> RetryBonusOnceClosed()
    {
        yield return Wait.Until(() => !ResultDialog.IsShowing);
        if (fsm.State == Fase.Bonus)
        {
            BonusInit();
        }
    }

    void BonusEnd() => ResultDialog.Disable();

    void OnBonusSelect(int no)
    {
        if (AdsSystem.Instance.IsPlaying || bonusResult is null)
        {
            return;
        }

        if (no == VideoButton)
        {
            // OnEndAds resumes the music paused here, whether or not the video was finished.
            AdsSystem.Instance.AddEndCallback(OnEndAds);
            SoundSystem.Instance.PauseBgm();
            AdsSystem.Instance.Show();
        }
        else
        {
            ShowResult(bonusResult);
        }
    }

    void OnEndAds(bool isDone)
    {
        SoundSystem.Instance.UnPauseBgm();
        if (!isDone || bonusResult is null || fsm.State != Fase.Bonus)
        {
            AdsSystem.Instance.ShowErrorDialog();
            return;
        }

        SaveSystem.Instance.InfoData.AdsHighTouch++;
        bonusResult.Text = GetItemResult.AdsMulText;
        // Must precede ShowResult, which pays out the amounts as they then stand.
        bonusResult.AllPlusMultiple(HTBonusInfo.Bonus.Magni.Ads);
        ShowResult(bonusResult);
    }

    void ShowResult(ItemResult result)
    {
        var user = Save.UserData;
        // Read before the payout, so that the difference is the gain: 40 before and 55 after
        // animate 15 from 40.
        int start = user.Sync;
        HighTouchBonusUtil.GetBonus(highTouchTime);
        result.GetExecute();
        StateData.HighTouchBar.CheckBonus();
        HomeDirector.Add(new SyncDirection(user.Sync - start, start));
        result.Text = result.Mul < 2 ? HTBonusNoAds : HTBonusAds;
        ResultDialog.Show(result, HTBonusTitle, [HTBonusButton], _ => fsm.NextState = Fase.ScheduleTalk);
    }
}
