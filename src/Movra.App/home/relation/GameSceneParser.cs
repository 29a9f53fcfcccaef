namespace Movra.App;

/// <summary>The table rows that the home screen looks up, each gathered on first use.</summary>
public sealed class GameSceneParser
{
    /// <summary>The presents by level.</summary>
    public IReadOnlyDictionary<int, RelationInfo.Relation.RelationParam> Relations =>
        field ??= DataBase.Instance.RelationInfo.RelationSheet.Param.ToDictionary(row => row.level);

    public IReadOnlyDictionary<int, RelationInfo.Talk.TalkParam> RelationTalks =>
        field ??= DataBase.Instance.RelationInfo.TalkSheet.Param.ToDictionary(row => row.level);

    HTBonusInfo HTBonus => field ??= Tables.Load<HTBonusInfo>(HTBonusInfo.Path);

    /// <summary>The rows of the high-five bonus, by rising points.</summary>
    public IReadOnlyList<HTBonusInfo.Bonus.BonusParam> HtBonus => HTBonus.BonusSheet.Param;

    public IReadOnlyList<HTBonusInfo.Lottery.LotteryParam> HtLottery => HTBonus.LotterySheet.Param;
}
