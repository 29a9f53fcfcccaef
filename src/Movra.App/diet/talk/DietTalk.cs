/*
 * Holds a queue of remarks that RecodeAfter refills from DietComments and PlayNext empties in
 * random order, one per call. RecodeAfter plays the first itself and OnTap the rest, falling back
 * to a stock line once the queue is empty. During the tutorial a tap goes to DietTutorial instead.
 * The daily greeting is separate and hangs on the component being enabled.
 */
using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.App;

/// <summary>
/// Zoh's remarks in the diet: a greeting on the first visit of a day, the comments on today's weight, one by one as
/// he is tapped, and a word on a past day's weight.
/// </summary>
public sealed class DietTalk : Component
{
    readonly List<(Identifier Topic, int Line)> list = [];

    public required TalkManager TalkManager { get; init; }
    public required DietTutorial Tutorial { get; init; }
    public required ParticleSystem TouchEffect { get; init; }

    static DietData Diet => SaveSystem.Instance.DietData;

    public IReadOnlyList<(Identifier Topic, int Line)> Candidates => list;

    public void RecodeAfter()
    {
        list.Clear();
        var (lines, flag) = DietComments.Collect(Diet, DateTimeEx.Today);
        list.AddRange(lines);
        // Null means the goal topic had nothing to say: the saved flag stays and no save is made.
        if (flag is { } reached)
        {
            Diet.GoalWeightTalkFlag = reached;
            SaveSystem.Instance.Save();
        }
        PlayNext();
    }

    public void OnTap(Pointer _)
    {
        if (Diet.DietTutoState <= (int)TutorialSystem.DTutoState.END_)
        {
            Tutorial.TalkStart();
        }
        else if (!PlayNext())
        {
            TalkManager.Play(Identifier.DietMode, DietComments.DietMain);
        }
    }

    public void PreviousRecoed() => TalkManager.Play(Identifier.PreviousRecord, 0);

    public void PointerUP(Pointer pointer)
    {
        TouchEffect.Node.AnchoredPosition = TouchEffect.Node.Parent!.FromScreen(pointer.Position);
        TouchEffect.Play();
    }

    /// <summary>
    /// Starts switched off, so the greeting waits until something enables the component.
    /// </summary>
    protected override void OnCreate() => Enabled = false;

    protected override void OnEnable()
    {
        var now = DateTimeEx.Now;
        // Compares calendar days, not hours: visits at 23:50 and 00:10 are two days. A stored day
        // later than now also counts as visited.
        if (DietData.DietRecord.DateTimeToKey(Diet.DietEnterTime) >= DietData.DietRecord.DateTimeToKey(now))
        {
            return;
        }
        // Stored during the tutorial as well, so finishing it brings no late greeting that day.
        Diet.DietEnterTime = now;
        if (Diet.DietTutoState > (int)TutorialSystem.DTutoState.END_)
        {
            TalkManager.Play(Identifier.DietMode, DietComments.EntryNoRecord);
        }
    }

    bool PlayNext()
    {
        if (list.Count == 0)
        {
            return false;
        }
        int r = Chance.Range(0, list.Count);
        var (topic, line) = list[r];
        // Taken out before playing, so a remark is not repeated until the next refill.
        list.RemoveAt(r);
        TalkManager.Play(topic, line);
        return true;
    }
}
