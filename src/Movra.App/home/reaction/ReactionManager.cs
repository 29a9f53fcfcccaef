/*
 * Keeps the round in the saved user data and passes each change on to the gauge. There is no
 * separate flag for the cool time: a count that has reached Limit means it is running, and
 * ReactionMaxtime holds its start. OnAttach links the gauge and reads Limit before anything is
 * drawn; after that OnUpdate checks for the end of the cool time and refreshes the gauge every
 * frame.
 */
namespace Movra.App;

/// <summary>Counts reactions. Reaching the limit pays experience and starts the cool time, in which none pays.</summary>
public partial class ReactionManager : HomeUIBase
{
    public const float HiddenPosX = -230;

    const int AddHighTouchBonus = 5;
    const float EffectDuration = 1;
    const float ShowSeconds = 0.1f;
    const float HideSeconds = 0.3f;

    bool barUpActive;
    bool directionActive;

    public required ReactionParts Parts { get; init; }

    public HomeUI? HomeUI { get; set; }

    /// <summary>The reactions of one round.</summary>
    public int Limit { get; private set; }

    public int Count => User.ReactionLimit;

    public bool IsCooltime => Count >= Limit;

    /// <summary>
    /// Start plus length minus now: begun at 12:00 with 30 minutes, it gives 20 minutes at 12:10.
    /// </summary>
    public TimeSpan CooltimeLeft =>
        User.ReactionMaxtime - DateTimeEx.Now + TimeSpan.FromMinutes(RelationInfo.Talk.CoolTime.Minute);

    static UserData User => SaveSystem.Instance.SaveData.UserData;

    /// <summary>The caller leaves out the reactions of a cool time.</summary>
    public void AddReaction(bool isSave)
    {
        // The count stops at Limit, so a call during a cool time would pay again and restart the
        // clock.
        User.ReactionLimit = Math.Min(Count + 1, Limit);
        User.HighTouchBonus += AddHighTouchBonus;
        if (IsCooltime)
        {
            Parts.Relation.AddRelation(DataBase.Instance.GetNowTalk().getExp);
            User.ReactionMaxtime = DateTimeEx.Now;
        }

        ChangeBarActive(true);
        After(EffectDuration, () => ChangeBarActive(false));
        if (isSave)
        {
            SaveSystem.Instance.Save();
        }
        UpdateUI(goCoolTime: IsCooltime, immediate: false);
    }

    // The limit follows the highest level, so starting over with Zoh does not shorten the rounds.
    public void DataUpdate() =>
        Limit = Parts.Parser.RelationTalks[SaveSystem.Instance.SaveData.CharacterData.RelationLevel].talkLimit;

    /// <summary>
    /// Limit depends on the level, and IsCooltime on Limit: a count of 10 is cooling against 10,
    /// but still counting against 12.
    /// </summary>
    void ShowLimit()
    {
        DataUpdate();
        UpdateUI(goCoolTime: false, immediate: true);
    }

    public virtual void UpdateCooltime()
    {
        if (IsCooltime && CooltimeLeft <= TimeSpan.Zero)
        {
            User.ReactionLimit = 0;
            User.ReactionMaxtime = DateTime.MinValue;
            SaveSystem.Instance.Save();
        }
    }

    public void UpdateUI(bool goCoolTime, bool immediate) => Parts.Gage.UpdateGage(goCoolTime, immediate);

    public void ChangeBarActive(bool active)
    {
        barUpActive = active;
        OnChangeUiActive();
    }

    public void ChangeDirectionActive(bool active)
    {
        directionActive = active;
        OnChangeUiActive();
    }

    protected override void OnAttach()
    {
        Parts.Gage.Manager = this;
        Parts.Relation.onAfterEvolution += ShowLimit;
        DataUpdate();
    }

    protected override void OnCreate()
    {
        // Clears a cool time that ran out while the game was closed, before the gauge is first
        // drawn.
        UpdateCooltime();
        UpdateUI(goCoolTime: false, immediate: true);
    }

    protected override void OnUpdate()
    {
        UpdateCooltime();
        UpdateUI(goCoolTime: false, immediate: false);
    }

    protected override void OnChangeUiActive()
    {
        // Three independent reasons can hold the panel in view; it slides away only when none is
        // left.
        bool shows = UiActive || directionActive || barUpActive;
        Parts.Panel.To(shows ? 0 : HiddenPosX, shows ? ShowSeconds : HideSeconds);
    }
}
