/*
 * Shows on the home screen whether a study can be started, and opens the study scene on a click.
 * Each update compares the character's level with the last known state, then works out the time
 * left from the saved StudyChangeTime, which StudyExecute stamps. That one result decides the
 * labels, the skins and whether the button can be pressed. The first click goes through a tutorial
 * talk before the scene loads.
 */
using static Movra.App.SkinInfo;

namespace Movra.App;

/// <summary>The bar that leads to the study once Zoh has reached level 1, and counts down the hour between studies.</summary>
public sealed class StudyBar : GameBarBase
{
    const int UnlockLevel = 1;
    const char SplitString = ':';
    const int TalkLine = 0;

    static readonly TimeSpan CoolTime = TimeSpan.FromHours((int)StudyInfo.Study.CoolTime.Time);

    bool lastShow;

    public required Label TimeTagText { get; init; }
    public required Label TimeText { get; init; }

    /// <summary>Says that the study is free, where the time stands while it is not.</summary>
    public required Label ReadyText { get; init; }
    public required SkinImage BgImage { get; init; }
    public required Button Rayreciever { get; init; }
    public required TalkManager TalkManager { get; init; }
    public required IReadOnlyList<SkinColor> TextSkins { get; init; }

    /// <summary>The time left as the bar shows it, or null once the study is free.</summary>
    public static string? RemainingText(DateTime stamped, DateTime now)
    {
        var remaining = stamped + CoolTime - now;
        if (remaining.Ticks <= 0)
        {
            return null;
        }
        // Since fractions are cut off below, a second is added so that the display does not reach
        // zero early: with 0.4 seconds left it shows 00:00:01, and then the study is free.
        var shown = remaining + TimeSpan.FromSeconds(1);
        // A stamp far in the future, as after the clock was set back, can leave 100 hours or more;
        // the cap keeps the text at two digits a part.
        return shown.TotalHours >= 100
            ? string.Join(SplitString, "99", "99", "99")
            : string.Join(SplitString, $"{(int)shown.TotalHours:D2}", $"{shown.Minutes:D2}", $"{shown.Seconds:D2}");
    }

    public void OnClick()
    {
        if (TutorialSystem.Instance.ChekcTutorialEx(TutorialInfo.Ex.TutoEx.StudyBar))
        {
            GoStudy();
            return;
        }
        // Marked as played before the talk starts, so later clicks go straight to the study; this
        // one goes there when the talk calls back.
        TutorialSystem.Instance.PlayedTutorialEx(TutorialInfo.Ex.TutoEx.StudyBar);
        TalkManager.Play(CharaInfo.Talk.Identifier.TutorialEx, TalkLine, callBack: GoStudy);
    }

    public static void GoStudy() => SceneSystem.Instance.Load(SceneName.Study);

    protected override void OnStart()
    {
        base.OnStart();
        // CheckUpdate reports only changes, so the first state has to be passed to OnChange here.
        lastShow = IsUnlocked;
        OnChange(lastShow);
        CheckUpdate();
    }

    protected override void OnUpdate() => CheckUpdate();

    static bool IsUnlocked => SaveSystem.Instance.SaveData.CharacterData.RelationLevel >= UnlockLevel;

    void CheckUpdate()
    {
        if (IsUnlocked != lastShow)
        {
            lastShow = !lastShow;
            OnChange(lastShow);
        }
        // While locked, the labels and the button keep their last state, since the countdown means
        // nothing yet.
        if (!lastShow)
        {
            return;
        }

        var text = RemainingText(SaveSystem.Instance.SaveData.UserData.StudyChangeTime, DateTimeEx.Now);
        bool waiting = text is not null;
        if (waiting)
        {
            TimeText.Text = text!;
        }
        TimeTagText.Node.Active = TimeText.Node.Active = waiting;
        ReadyText.Node.Active = !waiting;
        BgImage.Change(waiting ? Types.Image.deactive_M : Types.Image.Button_no_M);
        foreach (var skin in TextSkins)
        {
            skin.Change(waiting ? Types.Color.Deactive_sub : Types.Color.No_sub);
        }
        Rayreciever.Interactable = !waiting;
    }
}
