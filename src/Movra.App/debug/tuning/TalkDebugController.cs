namespace Movra.App;

/// <summary>Loads Zoh's talks and motions again, for trying out a changed talk file in a running application.</summary>
public sealed class TalkDebugController : Component
{
    public required CharacterLoader Loader { get; init; }

    public required TalkManager TalkManager { get; init; }

    public int RelationLevel { get; private set; }

    public int Personality { get; private set; }

    static CharacterData Chara => SaveSystem.Instance.SaveData.CharacterData;

    /// <summary>The talks of the current level and personality.</summary>
    public void Init()
    {
        (RelationLevel, Personality) = (Chara.NowRelationLevel, Chara.Personality);
        TalkManager.Init(level: -1, personality: true);
    }

    /// <summary>The motions of the current level, then its talks.</summary>
    public void Reset()
    {
        ReloadAnimation();
        Init();
    }

    /// <summary>The motions of the current level, and only the diet mode's talks.</summary>
    public void ResetDiet()
    {
        ReloadAnimation();
        TalkManager.InitExe([DietScene.TalkFile], personality: true);
    }

    void ReloadAnimation()
    {
        Loader.LoadAnimation();
        LoadSystem.Instance.Execute();
    }
}
