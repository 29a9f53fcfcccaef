/*
 * Keeps the memos of all tabs in one list, read from disk, and deals them out to the tab groups,
 * which build the rows. LoadTab takes the saved order and then calls LoadMemo, which relies on it;
 * a deletion goes through LoadMemo again, so the rows follow the files. The selected tab is stored
 * as a position and turned into a logical tab wherever memos are looked up.
 */
using static Movra.App.SoundInfo;

namespace Movra.App;

/// <summary>
/// The list page. A tab has two numbers: the logical one that memos and names are saved under, and the position at
/// which the user's order shows it.
/// </summary>
public sealed partial class MemoUI : Component
{
    public const int MaxMemoCount = 20;
    public const string DamagedText = "这条备忘录的文件已损坏";

    List<MemoData> memos = [];
    TabOrder tabOrder;
    /// <summary>
    /// A position, not a logical tab; go through SelectedTab before comparing it with a memo's
    /// tabIndex.
    /// </summary>
    int tabIndex;

    public required MemoEditUI MemoEditUI { get; init; }

    public required MemoUITweenManager UITweenManager { get; init; }

    public required MemoTab MemoTab { get; init; }

    /// <summary>From left to right.</summary>
    public required IReadOnlyList<TabGroup> TabGroups { get; init; }

    public required Func<MemoData, MemoUI, MemoListItem> RowTemplate { get; init; }

    public required Node DeleteButton { get; init; }

    int SelectedTab => InverseConvertTabIndexWithTabOrder(tabIndex);

    List<MemoData> SelectedMemos => MemosOf(SelectedTab);

    /// <summary>
    /// With the order _231 the logical tabs read 1, 2, 0 from the left, so logical tab 0 gives
    /// position 2. A tab that is not in the order gives -1.
    /// </summary>
    public int ConvertTabIndexWithTabOrder(int logicalTab) => tabOrder.Tabs().IndexOf(logicalTab);

    /// <summary>
    /// The way back: under _231 position 0 gives logical tab 1. A position outside 0 to 2 throws.
    /// </summary>
    public int InverseConvertTabIndexWithTabOrder(int position) => tabOrder.Tabs()[position];

    public void LoadTab()
    {
        tabOrder = (TabOrder)SaveSystem.Instance.SaveData.TabOrder;
        foreach (var (tab, logicalTab) in MemoTab.Tabs.Zip(tabOrder.Tabs()))
        {
            tab.Caption.Text = MemoSettings.TabNames[logicalTab];
        }

        LoadMemo();
    }

    public void LoadMemo()
    {
        memos = MemoDue.Sorted(MemoIOSystem.Instance.ReadAllMemo());
        foreach (var (group, logicalTab) in TabGroups.Zip(tabOrder.Tabs()))
        {
            group.Show(MemosOf(logicalTab), memo => RowTemplate(memo, this));
        }

        CheckIsChecked();
    }

    public void SelectTab(int position)
    {
        SoundSeScript.Play(SeTag.MenuSelect);
        tabIndex = position;
        // Must follow the new tabIndex, since the delete button depends on ticks in the selected
        // tab alone.
        CheckIsChecked();
        UITweenManager.SelectTab(position);
    }

    public void CheckIsChecked() => DeleteButton.Active = SelectedMemos.Exists(memo => memo.isChecked);

    public void OnAdd()
    {
        // The limit holds per tab, and damaged memos count too: with 19 one more may be added,
        // with 20 it is refused.
        if (SelectedMemos.Count < MaxMemoCount)
        {
            MemoEditUI.Open(SelectedTab);
        }
        else
        {
            OrganiserDialogs.Tell("已超过备忘录上限\n无法继续记录");
        }
    }

    /// <summary>Opens a memo in the editor; one that could only be read in part can only be deleted.</summary>
    public void Open(MemoData memo)
    {
        if (memo.IsDamaged)
        {
            OrganiserDialogs.Confirm(DamagedText + "\n要删除它吗？", () => Delete([memo]));
        }
        else
        {
            MemoEditUI.Open(memo);
        }
    }

    public void OnDelete(MemoData memo) => OrganiserDialogs.Confirm("删除此备忘录\n您确定吗？\n", () => Delete([memo]));

    /// <summary>
    /// The ticked memos are gathered only once the user agrees, and only from the selected tab.
    /// </summary>
    public void OnDelete() => OrganiserDialogs.Confirm(
        "删除所有选中的备忘录\n您确定么？\n", () => Delete(SelectedMemos.FindAll(memo => memo.isChecked)));

    public void OnBack()
    {
        SoundSeScript.Play(SeTag.MenuCancel);
        SceneSystem.Instance.Load(SceneName.Game);
    }

    List<MemoData> MemosOf(int logicalTab) => memos.FindAll(memo => memo.tabIndex == logicalTab);

    void Delete(List<MemoData> doomed)
    {
        // Count tries every memo, so one failure does not stop the rest. The reload comes before
        // the message, so the list is up to date behind it.
        int failures = doomed.Count(memo => !MemoIOSystem.Instance.DeleteMemo(memo));
        LoadMemo();
        if (failures > 0)
        {
            OrganiserDialogs.TellWriteFailed();
        }
    }
}
