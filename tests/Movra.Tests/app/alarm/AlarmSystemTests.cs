/*
 * Runs the alarm service against a simulated phone and a clock the tests set by hand. A test
 * changes the settings, calls Reset so that the service takes them up, then moves the clock and
 * steps frames for the service to notice. Rings arrive through the callback set in the
 * constructor, which notes their ids, while the phone's timetable shows what would ring with the
 * window closed. Several tests move the clock in jumps, across midnight or across a daylight
 * saving change.
 */
using Movra.App;
using Movra.Device;

namespace Movra.Tests;

/// <summary>The alarm service with every other service running, on a phone whose alarms can be read.</summary>
public sealed class AlarmSystemTests : WorldTest
{
    readonly Phone phone;
    /// <summary>
    /// The ids of the alarms that rang, in order, as the callback took them.
    /// </summary>
    readonly List<int> taken = [];

    public AlarmSystemTests()
    {
        // A Monday, an hour before the 07:00 at which the new save's wake alarm rings on weekdays.
        Clock.Set(new DateTime(2026, 3, 2, 6, 0, 0));
        phone = new Phone(new SimulatedComputer(Application.DataPath));
        // The phone is provided before the application starts, so that its services run with this
        // device from the beginning.
        World.Host.Provide<IDevice>(phone);
        phone.SwitchOn();
        Scenes.Register("Home", () => new Node("Home").Having(new SceneBase()));
        MovraApp.Start("Home");
        Step(120);
        SaveSystem.Instance.SaveData.TutorialState = (int)TutorialSystem.TutoState.End;
        // Returning true takes the alarm, so it does not go on to ring in the dialog.
        Alarms.SetAlarmCB((id, _) =>
        {
            taken.Add(id);
            return true;
        });
    }

    static AlarmSystem Alarms => AlarmSystem.Instance;

    static AlarmSettings Settings => SaveSystem.Instance.SaveData.AlarmSettings;

    [Fact]
    public void EachDayThatRingsGetsItsOwnNextOccurrenceOnThePhone()
    {
        // Friday at 08:00 is past that day's ring, so Friday (5) moves on a week to the 13th,
        // while Monday (1) comes next on the 9th.
        Clock.Set(new DateTime(2026, 3, 6, 8, 0, 0));
        Alarms.Reset(isEarlyAlarm: false);

        Assert.Equal([1, 2, 3, 4, 5], phone.Timetable.Alarms.Keys.Order());
        Assert.Equal(new DateTime(2026, 3, 9, 7, 0, 0), phone.Timetable.Alarms[1]);
        Assert.Equal(new DateTime(2026, 3, 13, 7, 0, 0), phone.Timetable.Alarms[5]);
    }

    [Fact]
    public void AnAlarmFoundAfterMidnightKeepsTheWeekdayOnWhichItWasDue()
    {
        (Settings.AlarmHour, Settings.AlarmMinute, Settings.AlarmWeek) = (23, 58, (int)AlarmSettings.Week.Monday);
        Clock.Set(new DateTime(2026, 3, 2, 23, 57, 0));
        Alarms.Reset(isEarlyAlarm: false);
        Step();

        // The check comes on Tuesday, three minutes after the alarm was due, yet the id must be
        // Monday's 1 and not Tuesday's 2.
        Clock.Set(new DateTime(2026, 3, 3, 0, 1, 0));
        Step(3);

        Assert.Equal([(int)DayOfWeek.Monday], taken);
    }

    [Fact]
    public void ASnoozeIsOnThePhoneUntilItEndsSoThatAClosedWindowStillRingsIt()
    {
        var snoozeEnd = new DateTime(2026, 3, 2, 7, 5, 0);
        // 07:00 has already passed, so without the snooze Monday's entry would be the 9th. Reset
        // must keep the snooze, and EndSnooze must restore the 9th without another Reset.
        Clock.Set(new DateTime(2026, 3, 2, 7, 0, 20));
        Alarms.KeepSnooze(1, snoozeEnd);
        Alarms.Reset(isEarlyAlarm: false);
        Assert.Equal(snoozeEnd, phone.Timetable.Alarms[1]);

        Alarms.EndSnooze();
        Assert.Equal(new DateTime(2026, 3, 9, 7, 0, 0), phone.Timetable.Alarms[1]);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(60 * 24 * 3, 1)]
    [InlineData(-60 * 5, 0)]
    public void AClockThatJumpsRingsWhatItSkippedOnce(int minutes, int rings)
    {
        Clock.Set(new DateTime(2026, 3, 2, 6, 50, 0));
        Alarms.Reset(isEarlyAlarm: false);
        Step();

        // From 06:50 on Monday, 30 minutes pass one ring and three days pass those of Monday,
        // Tuesday and Wednesday, which still count as one. Five hours back pass none. The further
        // minute shows that nothing rings late or twice.
        Clock.Advance(TimeSpan.FromMinutes(minutes));
        Step(3);
        Clock.Advance(TimeSpan.FromMinutes(1));
        Step(3);

        Assert.Equal(rings, taken.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockPutBackAfterARingDoesNotRingTheSameOccurrenceAgain(bool situation)
    {
        // The second case turns the wake alarm off for the whole week and lets the first situation
        // alarm ring at 7 instead, so both kinds keep the same rule.
        Settings.AlarmWeek = situation ? 0 : Settings.AlarmWeek;
        (Settings.Situation[0].Enable, Settings.Situation[0].Hour) = (situation, 7);
        Clock.Set(new DateTime(2026, 3, 2, 6, 59, 50));
        Alarms.Reset(isEarlyAlarm: false);
        Step();
        Clock.Set(new DateTime(2026, 3, 2, 7, 0, 5));
        Step(3);
        Assert.Single(taken);

        // The clock goes back ten seconds and reaches 07:00 a second time; the ring already taken
        // must stay the only one, and the timetables must already point past it.
        Clock.Set(new DateTime(2026, 3, 2, 6, 59, 55));
        Alarms.ResetOnlySituaton();
        Step(3);
        Clock.Set(new DateTime(2026, 3, 2, 7, 0, 0));
        Step(3);

        Assert.Single(taken);
        Assert.All(phone.Timetable.Alarms.Values, next => Assert.True(next > new DateTime(2026, 3, 2, 7, 0, 0)));
        Assert.All(phone.Timetable.Notifications.Values, next => Assert.Equal(new DateTime(2026, 3, 3, 7, 0, 0), next.Time));
    }

    [Theory]
    // The clock jumps from 02:00 to 03:00, and an alarm in between rings at the jump.
    [InlineData(2, 30, "2026-03-08T01:57:00-05:00", "2026-03-08T03:05:00-04:00", "2026-03-08T03:00:00-04:00")]
    // It goes back from 02:00 to 01:00, and an alarm in the hour that repeats rings on the first pass only.
    [InlineData(1, 30, "2026-11-01T01:20:00-04:00", "2026-11-01T01:40:00-05:00", "2026-11-01T01:30:00-04:00")]
    public void ANightOnWhichDaylightSavingChangesRingsItsWakeAlarmOnce(
        int hour, int minute, string from, string until, string rings)
    {
        var rung = RingsInNewYork(hour, minute, from);
        // Moments compare as instants, not as wall times. In autumn the loop therefore walks 80
        // minutes, from 01:20 in summer time to 01:40 in winter time, and meets 01:30 twice.
        for (var moment = Moment(from); moment <= Moment(until); moment += TimeSpan.FromMinutes(1))
        {
            Clock.Set(moment);
            Step(2);
        }

        Assert.Equal([Moment(rings)], rung);
    }

    [Fact]
    public void AnAlarmLateInTheFirstPassOfTheRepeatedHourRingsWhenTheCheckSpansTheChange()
    {
        // Minimised, the application checks at 01:50 in summer time and next at 01:10 in winter time.
        var rung = RingsInNewYork(1, 55, "2026-11-01T01:50:00-04:00");
        // Only 20 minutes have passed, but the wall clock went from 01:50 to 01:10. The alarm at
        // 01:55 lies between them as an instant, though 01:10 reads as earlier, and it rings at
        // this check.
        Clock.Set(Moment("2026-11-01T01:10:00-05:00"));
        Step(2);

        Assert.Equal([Moment("2026-11-01T01:10:00-05:00")], rung);
    }

    /// <summary>
    /// Sets the alarm in New York time and returns a list that is still empty; the callback fills
    /// it as the caller moves the clock. It replaces the constructor's callback, so these rings do
    /// not reach the other list.
    /// </summary>
    List<DateTimeOffset> RingsInNewYork(int hour, int minute, string from)
    {
        Clock.MoveTo(TimeZoneInfo.FindSystemTimeZoneById("America/New_York"));
        Clock.Set(Moment(from));
        (Settings.AlarmHour, Settings.AlarmMinute, Settings.AlarmWeek) = (hour, minute, 127);
        Alarms.Reset(isEarlyAlarm: false);
        Step();

        var rung = new List<DateTimeOffset>();
        Alarms.SetAlarmCB((_, _) =>
        {
            var now = Clock.GetLocalNow();
            // Cut to the whole minute, because each frame moves the clock on a little: a ring a
            // frame or two after 01:30 still counts as 01:30.
            rung.Add(now.AddTicks(-(now.Ticks % TimeSpan.TicksPerMinute)));
            return true;
        });
        return rung;
    }

    static DateTimeOffset Moment(string text) =>
        DateTimeOffset.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0.8f, 0.8f)]
    public void AStoredVolumeOfNothingRingsAtTheMiddle(float stored, float rung)
    {
        Settings.Volume = stored;
        Settings.Situation[0].Volume = stored;

        Assert.Equal(rung, Alarms.GetVolume(0));
        Assert.Equal(rung, Alarms.GetVolume(AlarmSettings.StartSituationId));
        // A situation id without an entry gives 0, not the middle volume that a stored 0 gives.
        Assert.Equal(0, Alarms.GetVolume(AlarmSettings.StartSituationId + 5));
    }

    [Fact]
    public void ASoundWithoutARowRingsTheFirstAndAnAlarmWithoutAnEntryNone()
    {
        Settings.SoundId = 99;

        Assert.Equal(SoundSystem.Instance.AlarmSounds[0].id, Alarms.GetSoundId(0));
        Assert.Equal(-1, Alarms.GetSoundId(AlarmSettings.StartSituationId + 5));
    }

    [Fact]
    public void EveryRingAddsToTheHighFiveUpToItsLimit()
    {
        var user = SaveSystem.Instance.SaveData.UserData;
        // Two below the limit of 40: the first ring reaches it and the second must not pass it.
        user.HighTouchBonus = 38;

        Alarms.OnAlarm(1, external: false, multiple: false);
        Assert.Equal(40, user.HighTouchBonus);
        Alarms.OnAlarm(1, external: false, multiple: false);
        Assert.Equal(40, user.HighTouchBonus);
    }

    [Fact]
    public void AWakeAlarmNotTakenAtHomeRingsInTheDialogAndIsRememberedOnceClosed()
    {
        // With no callback nobody takes the alarm, so it rings in the dialog until OnSelect closes
        // it.
        Alarms.SetAlarmCB(null);
        Clock.Set(new DateTime(2026, 3, 2, 7, 0, 0));
        Alarms.OnAlarm(1, external: false, multiple: false);
        Step();

        Assert.True(Alarms.IsCalling);
        Assert.True(Audio.IsAlarmAudible);
        Alarms.OnSelect(0);

        Assert.False(Audio.IsAlarmAudible);
        Assert.Equal((1, new DateTime(2026, 3, 2, 7, 0, 0)), (Alarms.CalledNormalAlarmId, Alarms.CalledNormalAlarmTime));
    }

    /// <summary>
    /// Bedtime belongs to the night and the wake time does not. A bedtime later than the wake time
    /// runs over midnight, as 23:00 to 07:00 does; equal times make the night last the whole day,
    /// so 15:00 is inside.
    /// </summary>
    [Theory]
    [InlineData(new[] { 23, 0, 7, 0 }, "2026-03-02T22:59", false)]
    [InlineData(new[] { 23, 0, 7, 0 }, "2026-03-02T23:00", true)]
    [InlineData(new[] { 23, 0, 7, 0 }, "2026-03-03T06:59", true)]
    [InlineData(new[] { 23, 0, 7, 0 }, "2026-03-03T07:00", false)]
    [InlineData(new[] { 1, 0, 7, 0 }, "2026-03-03T00:59", false)]
    [InlineData(new[] { 1, 0, 7, 0 }, "2026-03-03T01:00", true)]
    [InlineData(new[] { 7, 0, 7, 0 }, "2026-03-03T15:00", true)]
    public void TheNightRunsFromBedtimeToTheWakeTime(int[] times, string now, bool inside)
    {
        (Settings.ScheduleHour, Settings.ScheduleMinute, Settings.AlarmHour, Settings.AlarmMinute) =
            (times[0], times[1], times[2], times[3]);
        // The night follows from the four times even while this is off.
        Settings.AlarmTotal = false;
        Clock.Set(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(inside, AlarmSystem.CheckInSleepTime());
    }
}
