namespace Movra.App;

public sealed partial class CharaInfo
{
    public static partial class Talk
    {
        /// <summary>The topics. <see cref="Num"/> is their count, and stands for "nothing to say".</summary>
        public enum Identifier
        {
            Main,
            Time,
            EarlyMonth,
            LateMonth,
            Event,
            Normal,
            Hair,
            Eye,
            Ear,
            Cheek,
            Nose,
            Lip,
            Neck,
            Body,
            Shoulder,
            Arm,
            Alarm,
            Morning,
            MorningLate,
            MorningSchedule,
            SetAlarm,
            Resume,
            Launch,
            Evolution,
            Gyro,
            SituAlarm,
            SituMorn,
            JobOffice,
            JobHouse,
            JobStudent,
            JobOther,
            NoReaction,
            Clothes,
            Skin,
            Awake,
            Tutorial,
            TutorialEx,
            Memory,
            UIEvent,
            TutorialAf,
            OutRemind,
            TrainRemind,
            TaskRemind,
            StudyRemind,
            FreeRemind,
            TapClothes,
            MemoRemind,
            CalendarRemind,
            DietMode,
            TimeStamp,
            LastTimeComparison,
            GoalWeightComparison,
            BMI,
            RecordButtonPush,
            DietTutorial,
            LowBMI,
            PreviousRecord,
            Num,
        }

        /// <summary>How the next talk of a family is picked.</summary>
        public enum Type
        {
            /// <summary>In order from the saved position, and never again.</summary>
            Main,

            /// <summary>In order, over and over.</summary>
            Order,

            /// <summary>Each once in a shuffled order, then shuffled again.</summary>
            RandomQue,

            /// <summary>An independent draw every time.</summary>
            Random,
        }
    }
}
