/*
 * Holds the state that SaveSystem keeps in slot 0 and that RecordJson turns into text and back. A
 * load either reads it from a file or creates it and calls Initialize; a RecordSeed may then
 * replace it, and OnLoad runs last on whichever record stays. Features then change it in place on
 * the main thread, and each save request takes its text anew.
 */
namespace Movra.App;

/// <summary>The main saved record. The keys and their order are the file format.</summary>
public sealed class SaveData : ISaveData, ISerializationSteps
{
    [Saved] public UserData UserData { get; } = new();
    [Saved] public CharacterData CharacterData { get; } = new();

    [Saved] public int LastSelectedPoseIndex { get; set; }
    [Saved] public int LastSelectedFaceIndex { get; set; } = -1;
    [Saved("lastLookAtPositionAtCameraScene")] public Vector2 LastLookAtPositionxAtCameraScene { get; set; }
    [Saved] public Vector2 LastPositionOffsetAtCameraScene { get; set; }
    [Saved] public Vector2 LastScaleAtCameraScene { get; set; } = Vector2.One;
    [Saved] public List<int> AlreadySelectedPoseItemIndexList { get; set; } = [];
    [Saved] public List<int> AlreadySelectedFaceItemIndexList { get; set; } = [];
    [Saved] public float LastBeautyLevel { get; set; } = 0.5f;
    [Saved] public List<string> SavedImageFilePathList { get; set; } = [];

    [Saved] public AlarmSettings AlarmSettings { get; } = new();
    [Saved] public AdsSettings AdsSettings { get; } = new();
    [Saved] public ProductData ProductData { get; } = new();

    [Saved] public string Tab1Name { get; set; } = MemoSettings.tab1NameInitialValue;
    [Saved] public string Tab2Name { get; set; } = MemoSettings.tab2NameInitialValue;
    [Saved] public string Tab3Name { get; set; } = MemoSettings.tab3NameInitialValue;
    /// <summary>
    /// Position in MemoUI.TabOrder, stored as a number; SavedRanges brings it into range on load,
    /// so -1 reads as 0.
    /// </summary>
    [Saved] public int TabOrder { get; set; }

    [Saved] public OptionData OptionData { get; set; } = new();
    [Saved] public ItemData ItemData { get; set; } = new();

    [Saved] public bool IsInitialziedInfoForStampList { get; set; }
    [Saved] public List<string> StampList1Names { get; set; } = [];
    [Saved] public List<string> StampList2Names { get; set; } = [];
    [Saved] public List<string> StampList3Names { get; set; } = [];
    [Saved] public List<string> StampList4Names { get; set; } = [];

    [Saved] public List<bool> LetterOpenedFlagList { get; set; } = [false, false, false];
    [Saved] public int TutorialState { get; set; }
    [Saved("playedTutorialExSeral")] public HashSet<int> PlayedTutorialEx { get; } = [];
    [Saved] public bool IsAgreeUsage { get; set; }

    /// <summary>
    /// Load calls this only for a record it has just created; one read from a file gets the same
    /// step through OnAfterDeserialize.
    /// </summary>
    public void Initialize() => ItemData.Initialize();

    public void OnLoad()
    {
        // Corrects the numbers in memory only; the files keep the old values until the next save.
        SavedRanges.Apply(this);
        ProductData.Initialize();
        CalendarStampSetting.Init();
    }

    // Features change the sub-records in place without marking them, so every save writes this record.
    public bool IsNeedSave() => true;

    /// <summary>
    /// RecalcData calls this just before taking the record's text, while holding the job lock, so
    /// slow work here would hold up the save worker.
    /// </summary>
    public void OnSave()
    {
    }

    // A file without item data never reaches the item record's own step.
    public void OnAfterDeserialize() => ItemData.Initialize();
}
