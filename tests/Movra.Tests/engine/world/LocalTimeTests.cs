using System.Globalization;

namespace Movra.Tests;

/// <summary>How a local clock comes to show a time, on the days on which daylight saving starts and ends.</summary>
public sealed class LocalTimeTests
{
    static readonly TimeZoneInfo NewYork = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");

    [Theory]
    // An ordinary time, once.
    [InlineData("2026-03-07T02:30:00", "2026-03-07T02:30:00-05:00")]
    // The start skips from 02:00 to 03:00: the times between are reached at the jump.
    [InlineData("2026-03-08T01:59:00", "2026-03-08T01:59:00-05:00")]
    [InlineData("2026-03-08T02:00:00", "2026-03-08T03:00:00-04:00")]
    [InlineData("2026-03-08T02:30:00", "2026-03-08T03:00:00-04:00")]
    [InlineData("2026-03-08T02:59:59", "2026-03-08T03:00:00-04:00")]
    [InlineData("2026-03-08T03:00:00", "2026-03-08T03:00:00-04:00")]
    // The end goes back from 02:00 to 01:00: the hour between is shown twice, first in summer time.
    [InlineData("2026-11-01T00:59:00", "2026-11-01T00:59:00-04:00")]
    [InlineData("2026-11-01T01:00:00", "2026-11-01T01:00:00-04:00", "2026-11-01T01:00:00-05:00")]
    [InlineData("2026-11-01T01:30:00", "2026-11-01T01:30:00-04:00", "2026-11-01T01:30:00-05:00")]
    [InlineData("2026-11-01T01:59:00", "2026-11-01T01:59:00-04:00", "2026-11-01T01:59:00-05:00")]
    [InlineData("2026-11-01T02:00:00", "2026-11-01T02:00:00-05:00")]
    public void ATimeIsReachedOnceTwiceOrAtTheJump(string local, params string[] arrivals) =>
        Assert.Equal(
            arrivals.Select(Moment), LocalTime.Arrivals(NewYork, Local(local)));

    [Theory]
    // Checked minute by minute across the jump, 02:30 is reached by the first reading after it and by no other.
    [InlineData("2026-03-08T02:30:00", "2026-03-08T01:59:00-05:00", "2026-03-08T03:00:00-04:00", true)]
    [InlineData("2026-03-08T02:30:00", "2026-03-08T03:00:00-04:00", "2026-03-08T03:31:00-04:00", false)]
    // Across the end, 01:30 is reached in either pass; a check that spans both sees the first.
    [InlineData("2026-11-01T01:30:00", "2026-11-01T01:29:00-04:00", "2026-11-01T01:30:00-04:00", true)]
    [InlineData("2026-11-01T01:30:00", "2026-11-01T01:30:00-04:00", "2026-11-01T01:29:00-05:00", false)]
    [InlineData("2026-11-01T01:30:00", "2026-11-01T01:29:00-05:00", "2026-11-01T01:30:00-05:00", true)]
    // Over the moment that the clock goes back, a time late in the first pass is not lost: the local times of the
    // two readings, 01:50 and 01:10, say nothing was passed.
    [InlineData("2026-11-01T01:55:00", "2026-11-01T01:50:00-04:00", "2026-11-01T01:10:00-05:00", true)]
    [InlineData("2026-11-01T01:05:00", "2026-11-01T01:50:00-04:00", "2026-11-01T01:10:00-05:00", true)]
    [InlineData("2026-11-01T01:30:00", "2026-11-01T01:50:00-04:00", "2026-11-01T01:10:00-05:00", false)]
    public void ACheckFromOneReadingToTheNextSeesWhatTheClockReached(
        string local, string after, string until, bool reached) =>
        Assert.Equal(reached, LocalTime.Reaches(NewYork, Local(local), Moment(after), Moment(until)));

    [Fact]
    public void AClockSetToAnHourThatRepeatsRunsFromItsFirstPassAndThroughTheSecond()
    {
        var clock = new ManualClock(new DateTime(2026, 11, 1, 1, 30, 0), NewYork);
        Assert.Equal(Moment("2026-11-01T01:30:00-04:00"), clock.GetLocalNow());
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(Moment("2026-11-01T01:30:00-05:00"), clock.GetLocalNow());

        clock.Set(new DateTime(2026, 3, 8, 2, 30, 0));
        Assert.Equal(Moment("2026-03-08T03:00:00-04:00"), clock.GetLocalNow());
    }

    static DateTime Local(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    static DateTimeOffset Moment(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);
}
