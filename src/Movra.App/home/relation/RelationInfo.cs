namespace Movra.App;

/// <summary>What each relation level asks and pays.</summary>
public sealed record RelationInfo(
    Sheet<RelationInfo.Talk.TalkParam> TalkSheet,
    Sheet<RelationInfo.Relation.RelationParam> RelationSheet) : ITableCheck
{
    public string? FindFault() =>
        TalkSheet.Param.Select(row => row.level).SequenceEqual(Enumerable.Range(0, Relation.Level.Max + 1))
            ? null
            : $"[Talk] must list the levels 0 to {Relation.Level.Max} in order";

    public static class Talk
    {
        /// <param name="talkLimit">Reactions before the cool time.</param>
        /// <param name="talkCoinMax">One more than the most coins that a reaction pays.</param>
        /// <param name="syncThreshold">The sync toward which reactions pull.</param>
        /// <param name="mustExp">The experience that fills the gauge.</param>
        /// <param name="getExp">The experience paid on reaching the reaction limit.</param>
        /// <param name="title">The name of the level's chapter in Zoh's story.</param>
        public sealed record TalkParam(
            int level, int talkLimit, int talkCoinMin, int talkCoinMax, int syncThreshold, int mustExp, int getExp,
            string title = "") : ITableCheck
        {
            public string? FindFault() => talkCoinMin < talkCoinMax ? null : "talkCoinMax must exceed talkCoinMin";
        }

        public static class CoolTime
        {
            public const int Minute = 10;
        }

        public static class SyncDown
        {
            /// <summary>The seconds in which sync decays by one point.</summary>
            public const int Seconds = 50;
        }

        public static class Sync
        {
            /// <summary>The percentage of the distance to the threshold that a reaction pays.</summary>
            public const int Coefficient = 6;
        }
    }

    public static class Relation
    {
        public enum PresentType
        {
            Item,
            Product,
            Function,
        }

        public sealed record RelationParam(
            [Unique] int level, PresentType[] presentType, int[] presentId, int[] presentNum) : ITableCheck
        {
            public string? FindFault() =>
                presentType.Length == presentId.Length && presentId.Length == presentNum.Length
                    ? null
                    : "each present needs a type, an id and a number";
        }

        public static class Level
        {
            public const int Max = 11;
        }
    }
}
