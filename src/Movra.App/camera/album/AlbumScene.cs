namespace Movra.App;

/// <summary>
/// The scene "Album": the photos, and from the eleventh level the reminiscences and the letters. The back key leaves
/// only while no viewer or letter covers the grid.
/// </summary>
public sealed class AlbumScene : SceneBase
{
    public const int NeedRelationLevelForReminiscenceAndLetter = 11;
    const string LockedTab = "？？？？";

    bool isOpen = true;

    public enum Tab
    {
        Photos,
        Reminiscences,
        Letters,
    }

    public required Tabs Tabs { get; init; }

    public required Node[] Pages { get; init; }

    public required LineUp LineUp { get; init; }

    public required LetterPage LetterPage { get; init; }

    public required Node[] LetterItems { get; init; }

    /// <summary>
    /// No panel covers the grid. A change takes effect at the end of the frame, so that the back key which closed a
    /// panel is not seen again by the scene.
    /// </summary>
    public bool IsOpen
    {
        get => isOpen;
        set => After(0, () => isOpen = value);
    }

    static bool IsUnlocked =>
        SaveSystem.Instance.SaveData.CharacterData.RelationLevel >= NeedRelationLevelForReminiscenceAndLetter;

    /// <summary>Asks the next album to open on its reminiscences, as a reminiscence does on its way back.</summary>
    public static void ReturnReminiscence() => Return.Instance.ToReminiscences = true;

    public override void OnLoadEnd()
    {
        base.OnLoadEnd();
        LineUp.Init(PhotoIOSystem.Album);
        CheckHasNew();
        if (Return.Instance.ToReminiscences && IsUnlocked)
        {
            Tabs.Selected = (int)Tab.Reminiscences;
        }
        Return.Instance.ToReminiscences = false;
    }

    public void ChangeTab(int index)
    {
        LineUp.OnCancel();
        foreach (var (number, page) in Pages.Index())
        {
            page.Active = number == index;
        }
    }

    /// <summary>Locks the two tabs below the level, and marks the letters' tab while a letter is unread.</summary>
    public void CheckHasNew()
    {
        var letters = Tabs.Toggles[(int)Tab.Letters];
        var memories = Tabs.Toggles[(int)Tab.Reminiscences];
        letters.Interactable = memories.Interactable = IsUnlocked;
        if (!IsUnlocked)
        {
            foreach (var tab in new[] { letters, memories })
            {
                tab.Node.GetInChildren<Label>()!.Text = LockedTab;
            }
        }
        bool hasNew = IsUnlocked && Enumerable.Range(0, Letters.Texts.Length).Any(Letters.HasNew);
        letters.Node.Find("New")!.Active = hasNew;
        for (int i = 0; i < LetterItems.Length; i++)
        {
            LetterItems[i].Find("New")!.Active = Letters.HasNew(i);
        }
    }

    public void OnChangeScene() => SceneSystem.Instance.Load(SceneName.Game);

    public void OnChangeCameraMode() => SceneSystem.Instance.Load(SceneName.CameraMode);

    protected override void OnUpdate()
    {
        if (InputSystem.GetEscapeDown() && isOpen && Input.TakeBack())
        {
            SoundSeScript.Play(SoundInfo.SeTag.MenuCancel);
            OnChangeScene();
        }
    }

    sealed class Return : Singleton<Return>
    {
        public bool ToReminiscences { get; set; }
    }
}
