/*
 * Keeps one situation alarm as it is saved: its category, clock time, sound and switch. Its
 * position in AlarmSettings.Situation, not a field here, gives its alarm id.
 */
namespace Movra.App;

public sealed partial class AlarmSettings
{
    public enum SituCategory
    {
        Outing,
        LastTrain,
        Task,
        Nap,
        Study,
        Free,
        Diet,
    }

    public sealed class SituationAlarm(SituCategory category)
    {
        // For reading a save.
        SituationAlarm() : this(SituCategory.Outing)
        {
        }

        [Saved] public SituCategory Category { get; set; } = category;
        [Saved] public int Hour { get; set; }
        [Saved] public int Minute { get; set; }
        [Saved] public int SoundId { get; set; }
        [Saved] public float Volume { get; set; }
        [Saved] public bool Enable { get; set; }

        /// <summary>
        /// Hour 22 and Minute 15 give 22:15, which NextDaily adds to a date.
        /// </summary>
        public TimeSpan Time => new(Hour, Minute, 0);
    }
}
