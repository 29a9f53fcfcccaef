namespace Movra.App;

/// <summary>What Zoh says and does when an item is picked. Other tables name a row by its position.</summary>
public sealed record ReactionInfo(Sheet<ReactionInfo.Reaction.ReactionParam> ReactionSheet) : ITableCheck
{
    public const string Path = "Assets/ReactionInfo";

    public string? FindFault() => ReactionSheet.Param.Index().All(row => row.Item.no == row.Index)
        ? null
        : "the rows must be numbered from 0, without gaps";

    public static class Reaction
    {
        /// <param name="no">The row's position, written out so that it can be looked up.</param>
        /// <param name="voiceId">Rows of the voice sheet, of which one is drawn; so too of the gestures.</param>
        public sealed record ReactionParam(int no, int[] voiceId, Gesture[] motionId);
    }
}
