using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.App;

/// <summary>Answers touches on Zoh with a reward and a talk, and greets the user who comes home.</summary>
public sealed partial class CharaReaction : Component
{
    readonly TopicCycle topics;
    Identifier tapIdent;
    TapType tapNo;

    public CharaReaction() => topics = new TopicCycle(Check);

    public enum TalkType
    {
        Main,
        Normal,
        Tap,
        Time,
        Mounth,
        Event,
        ChangeClothes,
        Memo,
        Calender,
        Count,
    }

    /// <summary>Also the families of each body part's topic.</summary>
    public enum TapType
    {
        Tap,
        LongTap,
        Flick,
        Swipe,
    }

    public required GameScene Scene { get; init; }

    public required TalkManager Talk { get; init; }

    /// <summary>The area that takes the touches.</summary>
    public required Node InputObj { get; init; }

    public required TalkChecker TalkChecker { get; init; }

    public bool Valid
    {
        get;
        set
        {
            field = value;
            InputObj.Active = value;
            if (!value)
            {
                // The area will not report the release of a press that it is hidden under.
                Marks.Release();
            }
        }
    }

    static SaveData Save => SaveSystem.Instance.SaveData;

    Animator Animator => Talk.Character.Linker.Animator;

    protected override void OnCreate()
    {
        Valid = Valid;
        OnLaunch();
    }

    TalkPick Check(TalkType type) => type switch
    {
        TalkType.Main => TalkChecker.CheckMain(),
        TalkType.Normal => TalkChecker.CheckTapNormal(),
        TalkType.Tap => new(tapIdent, (int)tapNo),
        TalkType.Time => TalkChecker.CheckTime(),
        TalkType.Mounth => TalkChecker.CheckMonth(),
        TalkType.Event => TalkChecker.CheckEvent(),
        TalkType.ChangeClothes => TalkChecker.CheckChangeClothes(),
        TalkType.Memo => TalkChecker.CheckMemo(),
        TalkType.Calender => TalkChecker.CheckCalender(),
        _ => TalkPick.Nothing,
    };
}
