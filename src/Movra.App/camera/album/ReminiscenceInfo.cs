namespace Movra.App;

/// <summary>The past talks that the album can replay.</summary>
public sealed record ReminiscenceInfo(Sheet<ReminiscenceInfo.ReminiscenceParam> ReminiscenceSheet)
{
    public const string Path = "Assets/ReminiscenceInfo";

    /// <param name="fileName">The talk file that holds the lines.</param>
    /// <param name="relationLevel">The level whose motions he has in the scene.</param>
    /// <param name="no">The family within the topic.</param>
    /// <param name="funcIds">Function keys that must all be granted; none means always.</param>
    public sealed record ReminiscenceParam(
        string title, string fileName, int relationLevel, CharaInfo.Talk.Identifier identifier, int no, int[] funcIds)
    {
        public bool IsAvailable => funcIds.All(id =>
            SaveSystem.Instance.SaveData.ProductData.HasItemUnlockKey(ProductInfo.Item.Contains.Function, id));

        /// <summary>The glitch: the failed update, with the music cut and the screen breaking up.</summary>
        public bool IsGlitch => identifier == CharaInfo.Talk.Identifier.Memory && no == 1;
    }
}
