namespace Movra.App;

/// <summary>
/// Everything the user sets on the alarm clock. An alarm id is a weekday (0 is Sunday) for the wake alarm,
/// <see cref="StartSituationId"/> plus the list position for a situation alarm, or -1 for none.
/// </summary>
public sealed partial class AlarmSettings : ISerializationSteps
{
    public const int NoAlarm = -1;
    public const int StartSituationId = 10;
    public const int SituationMaxCount = 12;
    public const float DefaultVolume = 0.5f;
    const Week WorkingDays = Week.Monday | Week.Tuesday | Week.Wednesday | Week.Thursday | Week.Friday;

    [Flags]
    public enum Week
    {
        Sunday = 1,
        Monday = 2,
        Tuesday = 4,
        Wednesday = 8,
        Thursday = 16,
        Friday = 32,
        Saturday = 64,
    }

    /// <summary>The hour of the bedtime.</summary>
    [Saved] public int ScheduleHour { get; set; } = 23;

    [Saved] public int ScheduleMinute { get; set; }
    [Saved] public bool SleepBGM { get; set; } = true;

    /// <summary>The hours for which the sleep music plays.</summary>
    [Saved] public int SleepBGMTime { get; set; } = 1;

    [Saved] public int AlarmHour { get; set; } = 7;
    [Saved] public int AlarmMinute { get; set; }

    /// <summary>The master switch of the wake alarm.</summary>
    [Saved] public bool AlarmTotal { get; set; } = true;

    /// <summary>The chosen days as <see cref="Week"/> bits, remembered while the master switch is off.</summary>
    [Saved] public int AlarmWeek { get; set; } = (int)WorkingDays;

    [Saved] public bool Snooze { get; set; }
    [Saved] public int SoundId { get; set; }
    [Saved] public float Volume { get; set; }
    [Saved] public List<SituationAlarm> Situation { get; } = [new(SituCategory.Outing), new(SituCategory.Study)];

    /// <summary>The days on which the wake alarm really rings.</summary>
    public int SettingAlarmWeek => AlarmTotal ? AlarmWeek : 0;

    public static bool IsWakeId(int alarmId) => alarmId is >= 0 and < StartSituationId;

    /// <summary>A stored volume of 0 was never chosen, and an alarm must not ring silently.</summary>
    public static float Audible(float volume) => volume > 0 ? volume : DefaultVolume;

    public SituationAlarm? SituationOf(int alarmId) => Situation.ElementAtOrDefault(alarmId - StartSituationId);

    public bool IsAlarmOn(DayOfWeek day) => AlarmTotal && IsAlarmOnDay(day);

    public bool IsAlarmOnDay(DayOfWeek day) => (AlarmWeek & (1 << (int)day)) != 0;

    public void OnAfterDeserialize() => Situation.RemoveAll(alarm => alarm is null);
}
