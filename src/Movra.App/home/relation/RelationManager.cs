/*
 * Keeps two amounts of experience apart: the saved one, which AddRelation changes at once, and
 * ShowRelation, which the gauge displays and which catches up later. ShowsFull tests the displayed
 * amount and IsFull the saved one; the presents depend on both. When a load ends, OnLoadEnd aligns
 * the two, places the bar, checks for presents and may have a line spoken. The menu slides the
 * bar, while UI and presentation changes move Panel.
 */
namespace Movra.App;

/// <summary>The relation's experience and its gauge, the presents of a full gauge, and the level-up.</summary>
public sealed partial class RelationManager : HomeUIBase
{
    public const float EnablePosX = -35;
    public const float DisablePosX = 52;
    public const float HiddenPosX = 90;

    const int AddHighTouchBonus = 2;
    const float GageDuration = 0.2f;
    const float ShowSeconds = 0.1f;
    const int MaxLevel = RelationInfo.Relation.Level.Max;

    /// <summary>After Zoh has his lines.</summary>
    const short LoadEndPriority = 1;
    const int GaugeFullLine = 1;

    bool directionActive;

    public required GameSceneParser Parser { get; init; }
    public required TalkManager TalkManager { get; init; }
    public required RelationGage Gage { get; init; }
    public required FadingSlide Panel { get; init; }
    public required RewardDialog RewardDialog { get; init; }

    public HomeDirector? HomeDirector { get; set; }

    /// <summary>The experience on the gauge, which a presentation brings up to the saved one.</summary>
    public int ShowRelation
    {
        get;
        set
        {
            // A saved 130 with a MustExp of 100 is shown as 100, so a surplus does not reach the
            // gauge.
            field = Math.Clamp(value, 0, MustExp);
            Gage.Show(field, DataBase.Instance.GetNowTalk());
        }
    }

    public bool ShowsFull => ShowRelation >= MustExp;

    public Node GetTopWorldPositionObj => Gage.Tip;

    static CharacterData Character => SaveSystem.Instance.SaveData.CharacterData;

    static int MustExp => DataBase.Instance.GetNowTalk().mustExp;

    static bool IsFull => Character.Relation >= MustExp;

    public static bool IsMaxRelation()
    {
        if (SaveSystem.InstanceOrNull is null)
        {
            Log.Warning("没有获得亲密度");
            return false;
        }
        return Character.IsMaxRelation;
    }

    public void AddRelation(int n)
    {
        if (n == 0)
        {
            return;
        }

        // The cast drops the fraction: 10 with a bonus of 25 gives 2.5, so 2 are added and n
        // becomes 12.
        n += (int)(n * Character.ExpBonus / 100f);
        if (n > 0)
        {
            // Created before the saved experience changes, because it takes the amount from which
            // the filling starts. A loss gets no presentation.
            HomeDirector.Add(new ExpDirection(n, Character.ExpBonus / 100f, Character.Relation));
        }
        Character.Relation += n;
        SaveSystem.Instance.SaveData.UserData.HighTouchBonus += AddHighTouchBonus;
        SaveSystem.Instance.Save();
    }

    public void Enable() => SlideGage(EnablePosX);

    /// <summary>A full gauge stays out.</summary>
    public void Disable()
    {
        if (!ShowsFull)
        {
            SlideGage(DisablePosX);
        }
    }

    public void OnMenuSettled(bool isOpen)
    {
        if (isOpen)
        {
            Enable();
        }
        else
        {
            Disable();
        }
    }

    public void ChangeDirectionActive(bool active)
    {
        directionActive = active;
        OnChangeUiActive();
    }

    protected override void OnCreate() => LoadSystem.Instance.AddLoadEndCallBack(OnLoadEnd, LoadEndPriority);

    protected override void OnChangeUiActive()
    {
        // Either flag is enough, so a presentation can bring the panel in while the UI is
        // inactive. It enters in 0.1 s and leaves in 0.2 s.
        bool shows = UiActive || directionActive;
        Panel.To(shows ? 0 : HiddenPosX, shows ? ShowSeconds : GageDuration);
    }

    /// <summary>
    /// A slide still under way is completed before the next begins, so that two do not compete for
    /// the bar. The tween is returned for EmptyGage to attach its callback.
    /// </summary>
    Tween SlideGage(float x)
    {
        Gage.Slide.Complete();
        return Gage.Slide.To(x, GageDuration);
    }

    // The gauge may have filled in another scene, or just before the application was closed.
    void OnLoadEnd()
    {
        // Has to come first, since ShowsFull and the bonus check both read the displayed amount.
        ShowRelation = Character.Relation;
        bool isPouring = HomeDirector?.CheckCurrentDirection(typeof(ExpDirection)) == true;
        SlideGage(ShowsFull || isPouring ? EnablePosX : DisablePosX);
        // The remark is made once: through the callback when the check answers true, or directly
        // when it answers false but a running ExpDirection goes with a full saved gauge.
        if (!CheckGetLevelupBonus(_ => Remark(isPouring)) && isPouring && IsFull)
        {
            Remark(isPouring);
        }
    }

    void Remark(bool isPouring)
    {
        // Without a ReactionManager in the scenes the pattern does not match, and the Normal topic
        // is used.
        var (topic, line) =
            isPouring ? (CharaInfo.Talk.Identifier.UIEvent, GaugeFullLine)
            : Scenes.Find<ReactionManager>() is { IsCooltime: true } ? (CharaInfo.Talk.Identifier.NoReaction, 0)
            : (CharaInfo.Talk.Identifier.Normal, 0);
        TalkManager.Play(topic, line);
    }
}
