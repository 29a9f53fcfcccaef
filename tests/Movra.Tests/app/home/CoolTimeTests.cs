/*
 * Checks the text of the reaction countdown and the day to which the clears belong. The second
 * test sets the clock, the saved stamp and the limit itself, and asks CheckCancel before it spends
 * a clear with ExecuteCancel.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class CoolTimeTests : AppTest
{
    static UserData User => SaveSystem.Instance.SaveData.UserData;

    /// <summary>
    /// Hours run on past a day, as in 30:00:00, and what no longer fits two digits is shown as
    /// 99:99:99.
    /// </summary>
    [Theory]
    [InlineData(599, "00:09:59")]
    [InlineData(1, "00:00:01")]
    [InlineData(30 * 3600, "30:00:00")]
    [InlineData(100 * 3600, "99:99:99")]
    public void The_countdown_shows_whole_hours_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal(shown, ReactionGage.Countdown(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void The_clears_of_a_game_day_are_refilled_from_three_in_the_morning()
    {
        // At 02:59 on the 5th the game day is still the 4th, so the used-up limit of 0 holds. At
        // 03:00 the count is full again, and one clear spent leaves CancelCount - 1.
        Clock.Set(new DateTime(2026, 3, 5, 2, 59, 0));
        (User.CoolTimeTime, User.CoolTimeLimit) = (new DateTime(2026, 3, 4), 0);
        Assert.False(CoolTimeUtil.CheckCancel());

        Clock.Set(new DateTime(2026, 3, 5, 3, 0, 0));
        Assert.True(CoolTimeUtil.CheckCancel());
        CoolTimeUtil.ExecuteCancel();
        Assert.Equal(CoolTimeUtil.CancelCount - 1, CoolTimeUtil.RemainingCancelCount);
    }
}
