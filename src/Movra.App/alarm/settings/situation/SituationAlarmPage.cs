/*
 * Lists the situation alarms in rows that are kept and reused, and handles adding, editing and
 * deleting them. InitList matches the rows to the saved list each time the page is enabled and
 * after a deletion. Whether the page is in selection mode is not stored: it is read from the check
 * boxes of the visible rows, so the order of reading and switching matters. Changes reach the
 * record and the device through the scene.
 */
using static Movra.App.TutorialInfo.Ex;

namespace Movra.App;

/// <summary>The situation alarms: switch them, open one, add one, or mark several and delete them.</summary>
public sealed class SituationAlarmPage : Page
{
    const string DialogText = "<nobr>无法</nobr><br><nobr>继续追加</nobr><br><nobr>情景闹钟</nobr>";
    const string DeletedText = "选择的闹钟\n已被删除";
    const string YesText = "OK";
    const string SelectText = "选择";
    const string CancelText = "取消";

    /// <summary>
    /// Grows to the largest number of alarms shown so far and does not shrink; surplus rows are
    /// hidden.
    /// </summary>
    readonly List<SituationAlarmItem> itemList = [];

    public required AlarmSettingsScene Scene { get; init; }
    public required Func<SituationAlarmPage, SituationAlarmItem> ItemTemplate { get; init; }
    public required Node ItemParent { get; init; }
    public required SituationAlarmSettingsPage SettingsSubPage { get; init; }
    public required Node NoAlerm { get; init; }
    public required Button SelectButton { get; init; }
    public required Node DeleteButton { get; init; }

    /// <summary>Blocks the list while a switch takes effect.</summary>
    public required Node Overlay { get; init; }

    /// <summary>Set by the layout once both exist.</summary>
    public AlarmPageController Controller { get; set; } = null!;

    static List<AlarmSettings.SituationAlarm> Situation => SaveSystem.Instance.SaveData.AlarmSettings.Situation;

    public override Animator Enable(FadeType type)
    {
        TutorialSystem.Instance.PlayTutorialEx(TutoEx.SituAlarm);
        InitList();
        HelpTab.CloseAllUnder(Node);
        return base.Enable(type);
    }

    public void InitList()
    {
        while (itemList.Count < Situation.Count)
        {
            itemList.Add(ItemParent.AddChild(ItemTemplate(this)));
        }
        foreach (var (index, item) in itemList.Index())
        {
            // With five rows and three alarms, rows 0 to 2 are filled, and indexes 3 and 4 give
            // null and are hidden.
            if (Situation.ElementAtOrDefault(index) is { } alarm)
            {
                item.Show(AlarmSystem.GetSituationName(alarm.Category), alarm);
            }
            else
            {
                item.Hide();
            }
        }
        NoAlerm.Active = Situation.Count == 0;
        // Brings new rows into line with the others: if one visible row shows its check box, they
        // all do.
        ShowCheckBoxAll(IsShowCheckBoxAll());
        ShowDeleteButton();
    }

    public void OnAdd()
    {
        // AndroidAlarm.Clear cancels only this many situation ids, so an alarm beyond the limit
        // would leave a notification that is not cancelled.
        if (Situation.Count < AlarmSettings.SituationMaxCount)
        {
            EditSituationAlarm(null);
        }
        else
        {
            DialogSystem.Instance.Show(DialogText, YesText);
        }
    }

    public void EditSituationAlarm(AlarmSettings.SituationAlarm? alarm)
    {
        // Handed over before the switch, so that it is in place when the editor is enabled. Null
        // comes from OnAdd and stands for a new alarm.
        SettingsSubPage.EditSituationAlarm = alarm;
        Controller.SetPage(AlarmPageController.PageType.SituInfo, FadeType.SlideLeft);
    }

    public void OnSelect()
    {
        // Played before UpdateButtons flips the mode: check boxes that are still visible mean that
        // this tap cancels.
        SoundSeScript.Play(IsShowCheckBoxAll() ? SoundInfo.SeTag.MenuCancel : SoundInfo.SeTag.MenuSelect);
        UpdateButtons();
    }

    public void OnDelete()
    {
        SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
        // Collected into a set before anything is removed, so the deletion goes by the alarms
        // themselves and not by row positions, which shift.
        var marked = itemList.Where(item => item.IsCheckBoxOn && item.AlarmInfo is not null)
            .Select(item => item.AlarmInfo!).ToHashSet();
        Situation.RemoveAll(marked.Contains);
        Scene.ResetAlarm();
        UpdateButtons();
        // The rows keep showing the deleted alarms until the dialog's callback fills them again.
        DialogSystem.Instance.Show(DeletedText, YesText, _ => InitList());
    }

    public void OnToggleCheckBox(bool enable) => ShowDeleteButton();

    public void ChangeOverlay(bool enable) => Overlay.Active = enable;

    /// <summary>
    /// Hidden rows do not count, so an empty list is never in selection mode.
    /// </summary>
    public bool IsShowCheckBoxAll() => itemList.Exists(item => item.Node.Active && item.IsShowCheckBox());

    public void ShowCheckBoxAll(bool flg) => itemList.ForEach(item => item.ShowCheckBox(flg));

    void UpdateButtons()
    {
        // Read once, before the switch changes the answer; the caption below depends on the old
        // state.
        bool wasShowing = IsShowCheckBoxAll();
        ShowCheckBoxAll(!wasShowing);
        SelectButton.Caption.Text = wasShowing ? SelectText : CancelText;
        ShowDeleteButton();
    }

    /// <summary>
    /// A mark outlasts the hiding of its check box, so a mark alone is not enough to show the
    /// button.
    /// </summary>
    void ShowDeleteButton() =>
        DeleteButton.Active = IsShowCheckBoxAll() && itemList.Exists(item => item.Node.Active && item.IsCheckBoxOn);
}
