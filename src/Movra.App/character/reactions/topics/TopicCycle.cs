using static Movra.App.CharaReaction;

namespace Movra.App;

/// <summary>
/// Chooses the topic of each plain tap: the main story at its interval, and between its chapters the other topics in
/// shuffled rounds. It starts afresh with every home scene.
/// </summary>
/// <param name="check">Runs a topic's checker. <c>Normal</c> must always have something to say.</param>
sealed class TopicCycle(Func<TalkType, TalkPick> check)
{
    static readonly TalkType[] TalkCheckerIds =
    [
        TalkType.Normal, TalkType.Tap, TalkType.Time, TalkType.Mounth, TalkType.Event, TalkType.Memo, TalkType.Calender,
    ];

    /// <summary>Reminders would nag if they came every round, so they keep about this many talks apart.</summary>
    static readonly Dictionary<TalkType, int> TalkCheckerFreq = new() { [TalkType.Memo] = 25, [TalkType.Calender] = 20 };

    readonly int[] talkCheckerCounter = new int[(int)TalkType.Count];
    readonly Queue<TalkType> checkerIdList = [];
    int mainTalkInterval;

    public static int GetMainTalkInterval(int relationLevel) => relationLevel switch
    {
        < 3 => 1,
        < 5 => 2,
        < 11 => 3,
        _ => 4,
    };

    public TalkPick Next(int relationLevel)
    {
        var pick = TalkPick.Nothing;
        while (!pick.IsSomething)
        {
            if (mainTalkInterval >= GetMainTalkInterval(relationLevel) - 1)
            {
                mainTalkInterval = 0;
                pick = Try(TalkType.Main);
            }
            if (!pick.IsSomething)
            {
                pick = Try(NextOfRound());
            }
        }
        return pick;
    }

    /// <summary>Call for each reaction that was played and was not the main story.</summary>
    public void CountOtherTalk(int relationLevel) =>
        mainTalkInterval = Math.Min(mainTalkInterval + 1, GetMainTalkInterval(relationLevel) - 1);

    TalkPick Try(TalkType type)
    {
        var pick = check(type);
        if (pick.IsSomething)
        {
            UpdateTalkCheckerCounter(type);
        }
        return pick;
    }

    TalkType NextOfRound()
    {
        if (checkerIdList.TryDequeue(out var next))
        {
            return next;
        }

        List<TalkType> round = [];
        foreach (var type in TalkCheckerIds)
        {
            if (talkCheckerCounter[(int)type] + round.Count + 1 < TalkCheckerFreq.GetValueOrDefault(type))
            {
                Log.Info($"排除:{(int)type}");
            }
            else
            {
                round.Add(type);
            }
        }
        round.QvShuffle();
        round.ForEach(checkerIdList.Enqueue);
        return TalkType.ChangeClothes;
    }

    void UpdateTalkCheckerCounter(TalkType checkerId)
    {
        foreach (var type in TalkCheckerIds)
        {
            talkCheckerCounter[(int)type] = type == checkerId ? 0 : talkCheckerCounter[(int)type] + 1;
        }
    }
}
