/*
 * Covers studying, from the chance and the roll to the reward and the bar that counts down
 * afterwards. The formulas in StudyScene, StudyRoll and StudyBar are checked as plain functions.
 * The scene tests set the level and the items in the save before opening the study scene, then
 * call Initialize on StudyExecute, Roll with a fixed number, and OnEndStudy or OnAds to be paid.
 * The reward is drawn whatever the outcome, and the outcome decides how much of it is granted.
 */
using Movra.App;
using static Movra.App.ItemInfo.Item;
using Result = Movra.App.StudyExecute.Result;

namespace Movra.Tests;

public sealed class StudyTests : HomeTest
{
    static StudyInfo.Study.StudyParam First => StudyInfo.Load().StudySheet.Param[0];

    /// <summary>
    /// The sync is given in hundredths, so 998 stands for 9.98. The last two rows show the ends of
    /// the range, 0 and 100.
    /// </summary>
    [Theory]
    [InlineData(5000, 40, 10, 90)]
    [InlineData(998, 12, 1, 57.9f)]
    [InlineData(1000, 90, 10, 0)]
    [InlineData(9999, 1, 1, 100)]
    public void The_chance_squares_the_sync_over_the_difficulty_and_the_level(int sync, int difficulty, int level, float chance) =>
        Assert.Equal(chance, StudyScene.CalculateSuccess(sync / 100f, difficulty, level), 0.1f);

    /// <summary>
    /// With a chance of 50, a roll up to 5 is great, up to 50 normal, and anything above fails. A
    /// chance of 0 fails even on a roll of 0, which would otherwise count as within the chance.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Result.Fail)]
    [InlineData(50, 50, Result.Normal)]
    [InlineData(50, 5, Result.Great)]
    [InlineData(50, 5.01f, Result.Normal)]
    [InlineData(50, 50.01f, Result.Fail)]
    [InlineData(100, 0, Result.Great)]
    public void A_roll_succeeds_up_to_the_chance_and_greatly_in_its_lowest_tenth(float chance, float x, Result result) =>
        Assert.Equal(result, StudyRoll.Decide(chance, x));

    /// <summary>
    /// A rate of 37 pays on a draw of 37 and not on 38. With a single rate, column 1 is read as
    /// column 0, so the 100 applies and 7 is paid.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100 }, 1, 50, 7)]
    [InlineData(new[] { 0, 100 }, 0, 50, 0)]
    [InlineData(new[] { 37 }, 0, 37, 7)]
    [InlineData(new[] { 37 }, 0, 38, 0)]
    public void A_reward_pays_by_its_rate_and_a_short_list_is_read_at_its_first_column(
        int[] rates, int column, int percentDraw, int paid) =>
        Assert.Equal(paid, StudyRoll.LotteryItem(rates, [7], [7], column, (min, max) => min == 1 ? percentDraw : min));

    [Fact]
    public void An_item_raises_every_chance_at_once_and_a_row_out_of_reach_shows_none()
    {
        Save.CharacterData.RelationLevel = 1;
        Save.ItemData.AddItem(ID.Study1, 1);
        Open(SceneName.Study);
        var select = Find<StudySelectPage>();
        var first = select.StudyTypeItems.Single(row => row.Param == First);
        // Single also requires that the sheet has exactly two rows; a third study would fail here.
        var second = select.StudyTypeItems.Single(row => row.Param != First);

        Assert.Equal(("57", "---"), (first.SuccessText.Text, second.SuccessText.Text));
        Assert.True(second.CantObj.Active);
        select.ConsumeItems[0].Input.IsOn = true;
        Assert.Equal("100", first.SuccessText.Text);
        Assert.False(second.CantObj.Active);
        // Only Study1 was put into the save, so the other item cannot be chosen.
        Assert.False(select.ConsumeItems[1].Input.Interactable);
    }

    [Theory]
    [InlineData(0, Result.Great, 2)]
    [InlineData(50, Result.Normal, 1)]
    [InlineData(100, Result.Fail, 0)]
    public void Each_outcome_shows_its_dialog_and_pays_its_share_and_uses_the_items(float x, Result expected, int times)
    {
        Save.CharacterData.RelationLevel = 1;
        Save.ItemData.AddItem(ID.Study2, 1);
        Open(SceneName.Study);
        var execute = Find<StudyExecute>();
        execute.Initialize(First, Save.UserData.Sync, new HashSet<ID> { ID.Study2 });
        int coins = Save.ItemData.GetItemCount(ID.Coin);
        // The fixed roll takes the place of the random one. At a chance of about 57, 0 is great,
        // 50 is normal and 100 fails.
        execute.Roll(x);
        Run(3);

        Assert.Equal(expected, execute.result);
        Assert.True(execute.Dialogs[(int)expected].IsShowing);
        var reward = execute.lotteryResult!;
        // Coint is what was drawn and LastCoin what is granted: double, single or nothing.
        Assert.Equal(reward.Coint * times, reward.LastCoin);
        execute.OnEndStudy();
        Assert.Equal(coins + reward.LastCoin, Save.ItemData.GetItemCount(ID.Coin));
        Assert.Equal(0, Save.ItemData.GetItemCount(ID.Study2));
        // A second call must not pay again. ItemResult.GetExecute pays on each call, so
        // StudyExecute has to keep count itself.
        execute.OnEndStudy();
        Assert.Equal(coins + reward.LastCoin, Save.ItemData.GetItemCount(ID.Coin));
    }

    [Fact]
    public void A_video_after_a_failure_pays_what_was_drawn()
    {
        Save.CharacterData.RelationLevel = 1;
        Open(SceneName.Study);
        var execute = Find<StudyExecute>();
        execute.Initialize(First, Save.UserData.Sync, new HashSet<ID>());
        int coins = Save.ItemData.GetItemCount(ID.Coin);
        execute.Roll(100);
        Run(3);
        // The drawn amount is kept in spite of the failure, and that is what the video can still
        // pay.
        int drawn = execute.lotteryResult!.Coint;

        execute.OnAds();
        AdsSystem.Instance.OnVideoComplete();
        Assert.Equal(coins + drawn, Save.ItemData.GetItemCount(ID.Coin));
        // Without this, a draw of 0 coins would let the check above pass although nothing was
        // paid.
        Assert.True(drawn > 0);
    }

    [Fact]
    public void A_study_whose_talk_files_lack_its_voices_goes_on_in_silence()
    {
        Save.CharacterData.RelationLevel = Save.CharacterData.NowRelationLevel = 1;
        // Changes the loaded table before the scene opens, so that the study looks for its voices
        // in a talk file that lacks them.
        Tables.Load<CharaInfo>(CharaInfo.Path).TableSheet.Param[0].talk[1] = "persona";
        Open(SceneName.Study);
        var execute = Find<StudyExecute>();
        execute.Initialize(First, Save.UserData.Sync, new HashSet<ID>());
        execute.Roll(0);
        Run(3);

        Assert.True(execute.Dialogs[(int)Result.Great].IsShowing);
        // With no voice found, the line is left hidden while the result dialog still comes up.
        Assert.False(execute.Line.Node.Active);
    }

    /// <summary>
    /// Part seconds are rounded up: after 20:30.4 there are 39:29.6 left, shown as 00:39:30, and
    /// half a second still shows 1. When the hour is over there is no text, and a stamp 200 hours
    /// ahead shows the limit of 99:99:99.
    /// </summary>
    [Theory]
    [InlineData(0, 20 * 60 + 30.4, "00:39:30")]
    [InlineData(0, 3599.5, "00:00:01")]
    [InlineData(0, 3600, null)]
    [InlineData(200 * 3600, 0, "99:99:99")]
    public void The_bar_counts_down_the_hour_from_the_stamp(double aheadSeconds, double laterSeconds, string? shown)
    {
        var stamp = new DateTime(2026, 3, 4, 10, 0, 0);
        Assert.Equal(shown, StudyBar.RemainingText(stamp.AddSeconds(aheadSeconds), stamp.AddSeconds(laterSeconds)));
    }
}
