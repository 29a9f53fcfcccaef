/*
 * Checks which topic Zoh picks from the date, the hour, the time since the last visit and the
 * user's saved data. A test writes to the save or sets the clock, then asks CharaReaction or
 * TalkChecker, and Said turns the pick into short text to compare.
 */
using Movra.App;
using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.Tests;

public sealed class TopicCheckTests : AppTest
{
    static UserData User => SaveSystem.Instance.SaveData.UserData;

    /// <summary>
    /// One day away leaves the choice to the hour, while 3, 10 and 30 days away have greetings of
    /// their own. A special day goes before both: on March 14 the 41 days since February 1 are not
    /// mentioned.
    /// </summary>
    [Theory]
    [InlineData("2026-03-15T09:00", "2026-03-14", "Launch 2")]
    [InlineData("2026-03-15T13:00", "2026-03-14", "Launch 3")]
    [InlineData("2026-03-15T05:30", "2026-03-14", "Launch 4")]
    [InlineData("2026-03-15T23:00", "2026-03-12", "Launch 5")]
    [InlineData("2026-03-15T09:00", "2026-03-05", "Launch 6")]
    [InlineData("2026-03-15T09:00", "2026-02-13", "Launch 7")]
    [InlineData("2026-03-14T09:00", "2026-02-01", "Event 8")]
    [InlineData("2026-12-25T09:00", "2026-12-24", "Event 26")]
    public void The_first_greeting_of_a_day_goes_on_about_the_day_or_the_time_away(
        string now, string lastSeen, string expected)
    {
        (User.BirthMonth, User.BirthDay) = (12, 25);
        // A date without a time is read as midnight.
        User.LastLoginTime = DateTime.Parse(lastSeen);
        Clock.Set(DateTime.Parse(now));

        Assert.Equal(expected, Said(CharaReaction.GetLaunchPlayEvent(DateTimeEx.Now)));
    }

    /// <summary>
    /// Latenight spans midnight, so 23:59 and 00:30 fall in the same part.
    /// </summary>
    [Theory]
    [InlineData("2026-03-15T00:30", "Latenight")]
    [InlineData("2026-03-15T23:59", "Latenight")]
    [InlineData("2026-03-15T04:00", "Daybreak")]
    [InlineData("2026-03-15T12:00", "Noon")]
    [InlineData("2026-03-15T17:00", "Evening")]
    public void The_day_is_split_into_parts(string now, string part) =>
        Assert.Equal(part, $"{TalkChecker.TimeSplit(DateTime.Parse(now).Hour)}");

    /// <summary>
    /// The 15th is early in March, with 31 days, but late in February, with 28. The number is the
    /// month counted from zero.
    /// </summary>
    [Theory]
    [InlineData("2026-03-15", "EarlyMonth 2")]
    [InlineData("2026-03-16", "LateMonth 2")]
    [InlineData("2026-02-15", "LateMonth 1")]
    public void The_month_has_an_early_and_a_late_half(string today, string expected)
    {
        Clock.Set(DateTime.Parse(today));
        Assert.Equal(expected, Said(TalkChecker.CheckMonth()));
    }

    [Fact]
    public void A_birthday_on_a_special_day_shares_the_taps_with_it_and_has_the_greeting_to_itself()
    {
        (User.BirthMonth, User.BirthDay) = (12, 25);
        Clock.Set(new DateTime(2026, 12, 25, 9, 0, 0));

        // Two hundred draws are enough for both topics to turn up, and the set would also show a
        // third.
        var taps = Enumerable.Range(0, 200).Select(_ => Said(TalkChecker.CheckEvent())).ToHashSet();
        Assert.Equal(["Event 26", "Event 24"], taps);
        Assert.Equal("Event 26", Said(TalkChecker.CheckEventLaunch()));
    }

    [Fact]
    public void A_change_of_clothes_is_remarked_on_once()
    {
        User.IsChangeClothes = 2;
        Assert.Equal("TapClothes 1", Said(TalkChecker.CheckChangeClothes()));
        // Asking uses the change up, so the second call finds nothing.
        Assert.False(TalkChecker.CheckChangeClothes().IsSomething);
    }

    static string Said(TalkPick pick) => pick.IsSomething ? $"{pick.Identifier} {pick.Number}" : "nothing";
}
