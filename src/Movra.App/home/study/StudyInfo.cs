namespace Movra.App;

/// <summary>The studies of the study mode, and the constants of its roll.</summary>
public sealed record StudyInfo(Sheet<StudyInfo.Study.StudyParam> StudySheet)
{
    public const string Path = "Assets/StudyInfo";

    public static StudyInfo Load() => Tables.Load<StudyInfo>(Path);

    public static class Study
    {
        /// <summary>How a success splits, in percent.</summary>
        public enum Result
        {
            Great = 10,
            Normal = 90,
        }

        public enum CoolTime
        {
            /// <summary>Hours.</summary>
            Time = 1,
        }

        /// <summary>Percent multipliers of a great success and of the reward video.</summary>
        public enum Magni
        {
            Greate = 200,
            Ads = 200,
        }

        /// <param name="mustSync">The least sync, in hundredths of a percent, with which it can be chosen.</param>
        /// <param name="coinRate">By column, success then great success: the chance in percent that coins come.</param>
        public sealed record StudyParam(
            int level, int difficulty, int mustSync, string name, int[] coinRate, int[] coinMin, int[] coinMax,
            int[] expRate, int[] expMin, int[] expMax, int[] ticketRate, int[] ticketMin, int[] ticketMax)
            : ITableCheck
        {
            public string? FindFault() =>
                difficulty + level <= 0 ? "difficulty and level must add up to more than 0"
                : new[] { coinRate, coinMin, coinMax, expRate, expMin, expMax, ticketRate, ticketMin, ticketMax }
                    .Any(column => column.Length == 0) ? "every reward list needs at least one column"
                : null;
        }
    }
}
