namespace Movra.App;

/// <summary>What one reaction pays at a relation level. The bonuses are percentages.</summary>
public static class ReactionPay
{
    public static int Coins(RelationInfo.Talk.TalkParam level, int coinBonus) =>
        WithBonus(Chance.Range(level.talkCoinMin, level.talkCoinMax), coinBonus);

    /// <summary>A share of what is missing to the level's threshold, and never nothing.</summary>
    public static int Sync(RelationInfo.Talk.TalkParam level, int sync, int syncBonus) =>
        WithBonus(Math.Max(1, (level.syncThreshold - sync) * RelationInfo.Talk.Sync.Coefficient / 100), syncBonus);

    static int WithBonus(int amount, int percent) => amount + (int)(amount * percent / 100f);
}
