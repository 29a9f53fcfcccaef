/*
 * Opens, saves and closes the editor of stamp names. Edits live only in the text fields until
 * OnSave copies them to the save data, so leaving by any other way loses them. The tabs and the
 * lists share one index, which SelectTab passes to both.
 */
namespace Movra.App;

/// <summary>The page on which the user renames the stamps.</summary>
public sealed class CalendarStampSettingUI : Component
{
    public required CalendarUITweenManager UITweenManager { get; init; }

    public required IReadOnlyList<StampEditList> StampEditList { get; init; }

    public required IReadOnlyList<StampEditListTab> StampEditListTab { get; init; }

    bool IsChanged => StampEditList.Any(list => list.CheckChanged());

    public void Open()
    {
        UITweenManager.OpenStampSettingUI();
        foreach (var list in StampEditList)
        {
            // Makes the fields anew from the saved names, so edits dropped earlier do not come
            // back.
            list.Init();
        }

        SelectTab(0);
    }

    public void SelectTab(int tabIndex)
    {
        foreach (var (index, tab) in StampEditListTab.Index())
        {
            tab.SetIsActiveTab(index == tabIndex);
        }

        UITweenManager.ChangeStampEditList(tabIndex);
    }

    public void OnSave()
    {
        if (IsChanged)
        {
            // Covers the lists of all tabs, not just the one in view, and writes unchanged names
            // back as they were.
            foreach (var item in StampEditList.SelectMany(list => list.StampEditListItemList))
            {
                CalendarStampSetting.SetName(item.StampID, item.Name);
            }

            SaveSystem.Instance.Save();
        }

        Close();
    }

    public void OnBack() => OrganiserDialogs.GoBack(IsChanged, CalendarEventSettingUI.DiscardEditsText, Close);

    public void Close()
    {
        SelectTab(0);
        UITweenManager.CloseStampSettingUI();
    }
}
