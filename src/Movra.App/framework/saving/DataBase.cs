namespace Movra.App;

/// <summary>The tables that the saved records depend on.</summary>
public sealed class DataBase : SingletonMono<DataBase>
{
    public RelationInfo RelationInfo { get; } = Tables.Load<RelationInfo>("Assets/RelationInfo");

    public ItemDataBase ItemDataBase { get; } = new();

    /// <summary>A level-up is being presented, during which Zoh's random motions rest.</summary>
    public bool IsInEvolutionEvent { get; set; }

    /// <summary>The row of the current relation level.</summary>
    public RelationInfo.Talk.TalkParam GetNowTalk() =>
        RelationInfo.TalkSheet.Param[SaveSystem.Instance.SaveData.CharacterData.NowRelationLevel];
}
