/*
 * Ties the closet's parts together, from loading through trying on to saving. OnLoad fills the
 * parser, and OnLoadEnd then hands that same parser to the parts that list or count clothes. What
 * is tried on stays apart from the save data, so a change is found by comparing the two. OnSave
 * guards the way to SaveExecute, which writes all of it back and refreshes the panels.
 */
using static Movra.App.TutorialInfo.Ex;

namespace Movra.App;

/// <summary>
/// The closet: Zoh tries on clothes, skins and voices, and the choice is kept in one step, with the colours paid.
/// </summary>
public sealed class ClosetScene : SceneBase
{
    public const string Notice = "换装道具\n已更换";
    const int FavoriteTutorialState = 19;

    public ClosetParser Parser { get; } = new();

    public required ClosetSelector Selector { get; init; }
    public required ClosetSubSelector SubSelector { get; init; }
    public required ClosetCharacter Character { get; init; }
    public required ClosetLevel Level { get; init; }
    public required ClosetLevelDetail LevelDetail { get; init; }
    public required ClosetDescription Description { get; init; }
    public required ClosetColorChanger ColorChanger { get; init; }
    public required ClosetColorCheck ColorCheck { get; init; }
    public required ClosetVerticalScroll FavoriteGrid { get; init; }
    public required ClosetFavoriteCheck FavoriteCheck { get; init; }
    public required Node FavoriteButton { get; init; }
    public required ClosetHeader Header { get; init; }

    /// <summary>The voice being chosen: 0 the default, 1 and 2 the two others.</summary>
    public int Personality { get; set; }

    public event Action? saveAfterCallback;

    static SaveData Save => SaveSystem.Instance.SaveData;

    public override void OnLoad(int slotNo)
    {
        base.OnLoad(slotNo);
        Parser.Load();
        Character.OnLoad();
        Personality = Save.CharacterData.Personality;
    }

    public override void OnLoadEnd()
    {
        base.OnLoadEnd();
        Character.Init(Parser);
        Description.Init(false);
        Selector.Init(Parser, ClothesInfo.Types.Type.Clothes);
        Level.Init(Parser);
        LevelDetail.Init(Parser);
        SubSelector.Init(Parser, ClothesInfo.Types.Type.Clothes);
        ColorCheck.Init(Parser);
        FavoriteGrid.Initialize(Parser);
        FavoriteCheck.Initialize(Parser);
        Header.UpdateInfo();

        var tips = TutorialSystem.Instance;
        // The colour tip is tried only if the closet tip's call returned false, its own check is
        // false too, and the parser finds a colour change among the clothes.
        if (!tips.PlayTutorialEx(TutoEx.Closet) && !tips.ChekcTutorialEx(TutoEx.ColorChange)
            && Parser.CheckColorChangeInCanCloth())
        {
            tips.PlayTutorialEx(TutoEx.ColorChange);
        }
        FavoriteButton.Active = Save.TutorialState >= FavoriteTutorialState;
        if (FavoriteButton.Active)
        {
            tips.PlayTutorialEx(TutoEx.Favorite);
        }
    }

    /// <summary>
    /// Compares live state with the save data, so it turns false again once SaveExecute has copied
    /// the values over.
    /// </summary>
    public bool IsChanged() => IsChangeClothes() || IsChangeSkin() || Personality != Save.CharacterData.Personality;

    public bool IsChangeClothes() => Character.IsChanged();

    public bool IsChangeSkin() => Save.UserData.SkinId != SkinSystem.Instance.NowId;

    /// <summary>The decide button. Refused while an item or outfit is still on its way, which would be lost.</summary>
    public void OnSave()
    {
        if (Character.IsLoading)
        {
            return;
        }
        var changed = ColorChanger.CheckChangeCount();
        if (changed.Count == 0)
        {
            SaveExecute();
            return;
        }
        // Only an answer of 1 goes on to save; any other leaves the save data as it was.
        ColorCheck.Show(changed, paid =>
        {
            if (paid == 1)
            {
                SaveExecute();
            }
        });
    }

    /// <summary>
    /// Saves without the loading check and the colour prompt, which OnSave runs first.
    /// </summary>
    public void SaveExecute()
    {
        bool notice = true;
        // These comparisons must come before the writes below, which make both sides equal.
        // Clothes win over skin: with both changed the flag is 1, with the skin alone 2. A change
        // of voice alone leaves the flag untouched but still shows the notice.
        if (IsChangeClothes())
        {
            Save.UserData.IsChangeClothes = 1;
        }
        else if (IsChangeSkin())
        {
            Save.UserData.IsChangeClothes = 2;
        }
        else
        {
            notice = Personality != Save.CharacterData.Personality;
        }
        ColorChanger.Save();
        Character.Save();
        Save.UserData.SkinId = SkinSystem.Instance.NowId;
        Save.CharacterData.Personality = Personality;
        SaveSystem.Instance.Save();
        saveAfterCallback?.Invoke();
        SubSelector.UpdateInfo();
        Header.UpdateInfo();
        Level.UpdateUI();
        if (notice)
        {
            DialogSystem.Instance.Show(Notice, "OK");
        }
    }

    // A skin that was only tried on goes with the closet.
    protected override void OnDestroy()
    {
        // The save system may already be gone when the scene is destroyed, hence the null check.
        // After a save the two ids match and no job is queued.
        if (SaveSystem.InstanceOrNull is { } save && save.SaveData.UserData.SkinId != SkinSystem.Instance.NowId)
        {
            LoadSystem.Instance.AddLoadJob(new LoadFuncData(() => SkinSystem.Instance.ChangeSkin(save.SaveData.UserData.SkinId)));
        }
    }
}
