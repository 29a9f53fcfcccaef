/*
 * Raises the relation level through a chain of callbacks: a farewell line, a loading run in which
 * the level changes and is saved, then the banner, one or two greeting lines, and finally the
 * ending or the tutorial tips. OnStartEvolution enters the chain, and isEvolutionExecute keeps it
 * from being entered again before the raise. IsInEvolutionEvent stays set from the farewell until
 * EndEvolution.
 */
using static Movra.App.TutorialInfo.Ex;

namespace Movra.App;

public sealed partial class RelationManager
{
    const int ReturnLine = 0;
    const int FirstTimeLine = 1;
    const int FarewellLine = 2;
    const int FirstTipLevel = 2;

    bool isEvolutionExecute;

    /// <summary>The level is about to rise. A listener has to start the loading run in which it does.</summary>
    public event Action? onEvolution;

    public event Action? onAfterEvolution;

    public required LevelUpBanner Banner { get; init; }

    /// <summary>The scene that the ending plays in.</summary>
    public GameScene? Game { get; set; }

    /// <summary>Whether the level-up is on offer.</summary>
    public bool IsEvolution => IsFull && Character.NowRelationLevel < MaxLevel && !isEvolutionExecute;

    public void OnStartEvolution()
    {
        if (IsEvolution)
        {
            isEvolutionExecute = true;
            DataBase.Instance.IsInEvolutionEvent = true;
            Say(FarewellLine, then: Evolve);
        }
    }

    void Evolve()
    {
        // Compared now because RaiseLevel runs later, inside the load. A NowRelationLevel of 3
        // against a RelationLevel of 3 earns the extra line in Greet; 1 against 3 does not.
        bool isNewLevel = Character.NowRelationLevel >= Character.RelationLevel;
        // Queued before the event, whose listener starts the run that has to contain this job.
        LoadSystem.Instance.AddLoadJob(new LoadFuncData(RaiseLevel));
        onEvolution?.Invoke();
        LoadSystem.Instance.AddLoadEndCallBack(() => Greet(isNewLevel));
    }

    /// <summary>
    /// ShowLevel has to precede Disable, which leaves the bar out while the shown experience still
    /// counts as full.
    /// </summary>
    void RaiseLevel()
    {
        isEvolutionExecute = false;
        Character.LevelUp();
        SaveSystem.Instance.Save();
        ShowLevel();
        Disable();
    }

    /// <summary>Shows the saved level, and lets what depends on it follow, after it has changed.</summary>
    public void ShowLevel()
    {
        onAfterEvolution?.Invoke();
        ShowRelation = Character.Relation;
    }

    void Greet(bool isNewLevel)
    {
        Banner.Show(DataBase.Instance.GetNowTalk());
        Say(ReturnLine, then: isNewLevel ? () => Say(FirstTimeLine, then: EndEvolution) : EndEvolution);
    }

    void EndEvolution()
    {
        DataBase.Instance.IsInEvolutionEvent = false;
        if (!CheckLevelMaxDirection())
        {
            PlayTips();
        }
    }

    /// <summary>
    /// True tells EndEvolution not to play the tips itself, as they belong after the ending.
    /// </summary>
    bool CheckLevelMaxDirection()
    {
        if (Character.NowRelationLevel < MaxLevel || Game is null)
        {
            return false;
        }
        HomeDirector.Add(new LastDirection(Game));
        HomeDirector?.AddCallbackToLastDirection(PlayTips);
        return true;
    }

    /// <summary>
    /// Level 2 plays Concierge and then Level2, level 5 plays only Level2 + 3, and below 2 nothing
    /// plays. The TutoEx values from Level2 on must therefore follow the levels in order.
    /// </summary>
    static void PlayTips()
    {
        int level = Character.RelationLevel;
        if (level == FirstTipLevel)
        {
            TutorialSystem.Instance.PlayTutorialEx(TutoEx.Concierge);
        }
        if (level >= FirstTipLevel)
        {
            TutorialSystem.Instance.PlayTutorialEx(TutoEx.Level2 + (level - FirstTipLevel));
        }
    }

    void Say(int line, Action then) => TalkManager.Play(CharaInfo.Talk.Identifier.Evolution, line, callBack: then);
}
