/*
 * Lists the studies that the relation level allows, and shows how the chosen items change the
 * sync. OnCreate reads the save, builds the rows and hooks the toggles to UpdateSync, which
 * refreshes the rows with the saved sync plus the items. A tap on a row comes back through
 * OnSelect, which prepares both later pages before it moves to the check page.
 */
using static Movra.App.ItemInfo.Item;
using static Movra.App.PageAnimator;

namespace Movra.App;

/// <summary>The list of studies, with the study items that may raise the sync.</summary>
public sealed class StudySelectPage : Page
{
    static readonly ID[] StudyItems = [ID.Study1, ID.Study2, ID.Study3];

    readonly List<StudyTypeItem> studyTypeItems = [];
    /// <summary>
    /// Saved sync in hundredths of a percent, without the chosen items; it is read once, in
    /// OnCreate.
    /// </summary>
    int sync;

    /// <summary>Set by the layout once both exist, since each refers to the other.</summary>
    public StudyPageController Controller { get; set; } = null!;
    public required StudyCheckPage CheckPage { get; init; }
    public required StudyExecute ExecutePage { get; init; }
    public required Node StudyTypeParent { get; init; }
    public required Func<StudyTypeItem> Template { get; init; }

    /// <summary>For Study1, Study2 and Study3.</summary>
    public required IReadOnlyList<StudyConsumeItem> ConsumeItems { get; init; }
    public required Label SyncUpperText { get; init; }
    public required Label SyncLowerText { get; init; }
    public required Label AddSyncUpperText { get; init; }
    public required Label AddSyncLowerText { get; init; }
    public required SoundSe BackSe { get; init; }

    public IReadOnlyList<StudyTypeItem> StudyTypeItems => studyTypeItems;

    public void UpdateSync()
    {
        // With 4500 saved and items worth 1000, the labels show 45.00 and +10.00, and the rows are
        // judged by 5500.
        int sum = ChosenItems().Sum(DataBase.Instance.ItemDataBase.GetItemValue);
        SyncText.Show(SyncUpperText, SyncLowerText, sync);
        SyncText.Show(AddSyncUpperText, AddSyncLowerText, sum);
        foreach (var row in studyTypeItems)
        {
            row.UpdateInfo(sync + sum);
        }
    }

    public void OnSelect(StudyInfo.Study.StudyParam param)
    {
        var useItems = ChosenItems().ToHashSet();
        int nowSync = sync + useItems.Sum(DataBase.Instance.ItemDataBase.GetItemValue);
        // Both pages get the same study, sync and items, so what is confirmed is what is played.
        CheckPage.Initialize(param, nowSync, useItems);
        ExecutePage.Initialize(param, nowSync, useItems);
        Controller.SetPage((int)StudyPageController.PageType.Check, FadeType.SlideLeft);
    }

    public void OnBack()
    {
        BackSe.Play();
        Controller.OnBack();
    }

    protected override void OnCreate()
    {
        var save = SaveSystem.Instance.SaveData;
        sync = save.UserData.Sync;
        // Rows stand in the reverse order of the sheet; studies above the relation level get no
        // row at all.
        foreach (var param in StudyInfo.Load().StudySheet.Param.Reverse()
            .Where(param => param.level <= save.CharacterData.RelationLevel))
        {
            var row = StudyTypeParent.AddChild(Template());
            row.Initialize(param, sync, OnSelect);
            studyTypeItems.Add(row);
        }
        foreach (var (item, toggle) in StudyItems.Zip(ConsumeItems))
        {
            toggle.Initialize(item, UpdateSync);
        }
        // Fills the sync labels at once, without waiting for a toggle to change.
        UpdateSync();
    }

    IEnumerable<ID> ChosenItems() => ConsumeItems.Where(item => item.IsOn).Select(item => item.ConsumeItem);
}
