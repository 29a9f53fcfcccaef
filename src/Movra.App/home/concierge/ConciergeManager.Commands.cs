/*
 * Turns each choice the user makes in the concierge's menu into its next step. A handler receives
 * the chosen value, finds its position in the list that was shown and acts on that position, so
 * the order of the labels in the table and the order of the cases must change together. Most cases
 * end in one of three helpers: Submenu speaks and shows another list, Back returns to the first
 * list, and Jump speaks and then leaves for another scene.
 */
using static Movra.App.ConciergeTextInfo;

namespace Movra.App;

// The command lists, each recognised by the position of its label in the loaded table.
public sealed partial class ConciergeManager
{
    /// <summary>
    /// The tab labels contain names from the save, and two tabs may share one. These fixed values
    /// keep the choices apart: two tabs with the same name still return 1 and 2.
    /// </summary>
    static readonly string[] TabValues = ["1", "2", "3", "4"];

    /// <summary>
    /// Gives -1 for a value that is not in the list, which matches no case, so the handler does
    /// nothing. The first match wins, which is why the table's check demands labels that differ
    /// within a list.
    /// </summary>
    int IndexIn(Selections list, string value) => Array.IndexOf(TextInfo.Labels(list), value);

    public void ChoicedFirstCommand(string value)
    {
        switch (IndexIn(Selections.initialSelections, value))
        {
            case 0:
                Submenu(Pool.alarmTextInfo, Selections.selectionASelections, ChoicedAlarmCommand);
                break;
            case 1:
                Submenu(Pool.calendarTextInfo, Selections.selectionBSelections, ChoicedCalendarCommand);
                break;
            case 2:
                Submenu(Pool.memoTextInfo, Selections.selectionCSelections, ChoicedMemoCommand);
                break;
            case 3:
                Submenu(Pool.photoTextInfo, Selections.selectionDSelections, ChoicedWithZohCommand);
                break;
            case 4:
                // The concierge stays open during the farewell and closes when that line ends.
                ShutdownConcierge(shutdownTalk: true);
                break;
        }
    }

    public void ChoicedAlarmCommand(string value)
    {
        switch (IndexIn(Selections.selectionASelections, value))
        {
            case 0:
                Jump(Pool.alarmSelect1TextInfo, SceneName.AlarmSettings);
                break;
            case 1:
                // The follow-up is stored under its key and looks the page up only when it runs.
                // If the scene or the page is not found, it does nothing.
                Jump(Pool.alarmSelect2TextInfo, SceneName.AlarmSettings, ActionStoreSystem.SetAlarmByConcierge,
                    () => Scenes.Find(SceneName.AlarmSettings, includeInactive: true)
                        ?.GetInChildren<AlarmPageController>(includeInactive: true)?.ForceChangeTab(1));
                break;
            case 2:
                SwitchSituationsOff();
                break;
            case 3:
                Back(Pool.alarmSelect4TextInfo);
                break;
        }
    }

    public void ChoicedCalendarCommand(string value)
    {
        switch (IndexIn(Selections.selectionBSelections, value))
        {
            case 0:
                ShowTodayEvent();
                break;
            case 1:
                ShowNextEvent();
                break;
            case 2:
                Jump(Pool.calendarSelect3TextInfo, SceneName.Calendar);
                break;
            case 3:
                Back(Pool.calendarSelect4TextInfo);
                break;
        }
    }

    /// <summary>
    /// Answers the choice offered after each coming event that is told.
    /// </summary>
    public void ChoicedNextEventCommand(string value)
    {
        switch (IndexIn(Selections.selectionB_BSelections, value))
        {
            case 0:
                // The listing is still under way, so this goes on to the next event instead of
                // starting over.
                ShowNextEvent();
                break;
            case 1:
                EditSpokenEvent();
                break;
            case 2:
                // Ends the listing. With the flag left set, choosing the coming events again would
                // resume in the middle instead of starting from today.
                showNextEvent = false;
                Submenu(Pool.calendarSelect2_3TextInfo, Selections.selectionBSelections, ChoicedCalendarCommand);
                break;
        }
    }

    public void ChoicedMemoCommand(string value)
    {
        switch (IndexIn(Selections.selectionCSelections, value))
        {
            case 0:
                Jump(Pool.memoSelect1TextInfo, SceneName.Memo);
                break;
            case 1:
                TalkStart(Pool.memoSelect2TextInfo, autoEnd: false, callback: null);
                var labels = ConciergeLines.FillTabs(
                    TextInfo.Labels(Selections.selectionC_BSelections), Save.Tab1Name, Save.Tab2Name, Save.Tab3Name);
                // The handler gets an entry of TabValues, not the label with the tab's name in it.
                ShowChoices(Selections.selectionC_BSelections, ChoicedMemoTab, labels, TabValues);
                break;
            case 2:
                Back(Pool.memoSelect3TextInfo);
                break;
        }
    }

    public void ChoicedMemoTab(string value)
    {
        // Value "1" gives tab 0 and "4" gives 3, which is the way back. The zero-based number
        // picks the pool and is also what SetAddMemoUI receives.
        int tab = Array.IndexOf(TabValues, value);
        if (tab is >= 0 and < 3)
        {
            Pool[] pools = [Pool.memoSelect2_1TextInfo, Pool.memoSelect2_2TextInfo, Pool.memoSelect2_3TextInfo];
            Jump(pools[tab], SceneName.Memo, ActionStoreSystem.AddMemoByConcierge,
                () => Scenes.Find<MemoScene>(includeInactive: true)?.SetAddMemoUI(tab));
        }
        else if (tab == 3)
        {
            suppressReaction = false;
            Submenu(Pool.memoSelect2_4TextInfo, Selections.selectionCSelections, ChoicedMemoCommand);
        }
    }

    public void ChoicedWithZohCommand(string value)
    {
        switch (IndexIn(Selections.selectionDSelections, value))
        {
            case 0:
                Jump(Pool.photoSelect1TextInfo, SceneName.CameraMode);
                break;
            case 1:
                Jump(Pool.photoSelect2TextInfo, SceneName.Album);
                break;
            case 2:
                Jump(Pool.photoSelect3TextInfo, SceneName.Closet);
                break;
            case 3:
                // OnTap ignores taps while this is set. Close, run from the callback below, clears
                // it again.
                suppressReaction = true;
                TalkStart(Pool.photoSelect4TextInfo, autoEnd: true, callback: () =>
                {
                    // Closing first takes the receiver and the choices away before the dialog
                    // appears.
                    Close();
                    DialogUIVideoAds.OnVideoDialog();
                });
                break;
            case 4:
                Back(Pool.photoSelect5TextInfo);
                break;
        }
    }

    /// <summary>
    /// The choices appear along with the line and do not wait for its end.
    /// </summary>
    void Submenu(Pool pool, Selections list, TalkChoice.ChoiceCalBack handler)
    {
        TalkStart(pool, autoEnd: false, callback: null);
        ShowChoices(list, handler);
    }

    // The line of the command plays on while the first list comes back.
    void Back(Pool pool)
    {
        TalkStart(pool, autoEnd: false, callback: null);
        // Opening without the greeting matters here, since a greeting would start a new line over
        // the one just begun.
        StartupConcierge(talkInitialText: false);
    }

    /// <summary>
    /// The scene loads when the line ends, and only if the concierge has not been closed meanwhile.
    /// A follow-up needs both its key and its action, as GoScene ignores one without the other.
    /// </summary>
    void Jump(Pool pool, string scene, string? followUpKey = null, Action? followUp = null)
    {
        // Keeps a tap from setting off another step while the line plays. Closing resets it.
        suppressReaction = true;
        TalkStart(pool, autoEnd: true, callback: () => GoScene(scene, followUpKey, followUp));
    }

    /// <summary>
    /// Only Enable changes, so each situation keeps its other settings. The change is made and
    /// saved before the alarm and sound systems are reset.
    /// </summary>
    void SwitchSituationsOff()
    {
        foreach (var situation in Save.AlarmSettings.Situation)
        {
            situation.Enable = false;
        }
        SaveSystem.Instance.Save();
        AlarmSystem.Instance.Reset(isEarlyAlarm: false);
        SoundSystem.Instance.ResetAlarm();
        // Here the alarm list waits for the end of the line, unlike in Submenu, where both start
        // together.
        TalkStart(Pool.alarmSelect3TextInfo, autoEnd: false,
            callback: () => Submenu(Pool.alarmTextInfo, Selections.selectionASelections, ChoicedAlarmCommand));
        // With no delay and no action, a tap counts at once and does nothing but stop the line.
        WaitTap(0, null, isNeedStopTalk: true);
    }
}
