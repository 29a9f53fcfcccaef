/*
 * Checks that a world step of zero length still charges the time since SyncUpdateTime to the
 * stored sync, and that the home panel then shows the new value.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class SyncDecayTests : HomeTest
{
    static UserData User => Save.UserData;

    /// <summary>
    /// 130 seconds take 130 / 50 = 2 points and leave 30 on the timestamp; one lying 100 seconds
    /// ahead costs 2 points as well.
    /// </summary>
    [Theory]
    [InlineData(-49, 5000, 0)]
    [InlineData(-50, 4999, 0)]
    [InlineData(-130, 4998, 30)]
    [InlineData(-10800, 4784, 0)]
    [InlineData(100, 4998, 0)]
    public void Sync_falls_a_point_every_fifty_seconds_here_or_away_the_rest_carries_over_and_the_panel_follows(
        int secondsAgo, int sync, int carried)
    {
        var now = DateTimeEx.Now;
        (User.Sync, User.SyncUpdateTime) = (5000, now.AddSeconds(secondsAgo));
        World.Step(0);

        Assert.Equal(sync, User.Sync);
        if (sync != 5000)
        {
            Assert.Equal(now.AddSeconds(-carried), User.SyncUpdateTime);
            var panel = Find<HomeSync>();
            Assert.Equal(($"{sync / 100}", $".{sync % 100:D2}"), (panel.Whole.Text, panel.Fraction.Text));
        }
    }
}
