/*
 * Shows one numbered place of the grid and reports taps on it. Initialize supplies the toggle
 * group and the callbacks; after that the cell is reused for other numbers through Change, which
 * picks between a saved outfit, the buying cell and a hidden cell. Late pictures, bonus updates
 * and selection all go by the current value of no.
 */
namespace Movra.App;

/// <summary>One cell of the outfit grid: a saved outfit with its picture and bonuses, or the cell that adds a slot.</summary>
public sealed class ClosetScrollItem : Component
{
    int no = -1;
    Action<int>? selectCallback;
    Action? addCallback;

    public required Node OutfitView { get; init; }
    public required Toggle Toggle { get; init; }
    public required Image IconImage { get; init; }

    /// <summary>Coin, sync and experience, each inside its badge.</summary>
    public required Label[] BonusTexts { get; init; }
    public required Node BonusGroup { get; init; }
    public required Node AddView { get; init; }

    /// <summary>The slot shown; -1 for the add cell or none.</summary>
    public int No => no;

    static int Count => ClosetFavoriteCheck.Count;

    public void Initialize(ToggleGroup group, Action<int> select, Action add)
    {
        Toggle.Group = group;
        (selectCallback, addCallback) = (select, add);
        Toggle.Changed += OnSelect;
    }

    /// <summary>
    /// Numbers below Count are outfits, the number equal to Count is the buying cell while Count is
    /// below max, and the rest are hidden. With Count 4 and max 10, s = 3 shows an outfit, 4 offers
    /// a slot and 5 is hidden; with both at 6, s = 6 is hidden.
    /// </summary>
    public void Change(ClosetParser parser, ClosetFavoIconManager iconManager, int s, bool selected)
    {
        int max = ClosetFavoriteCheck.Max;
        Log.Error($"Count : {Count}  maxCount: {max}");
        if (s < Count)
        {
            // Set before ChangeFavorite, whose UpdateInfo skips a cell with a negative number.
            no = s;
            ChangeFavorite(parser);
            SetToggle(selected);
            // Clears the former slot's picture, which would otherwise stay until the new one has
            // loaded.
            IconImage.Sprite = null;
            var outfit = SaveSystem.Instance.SaveData.CharacterData.GetFavorite(s);

            // The cell may show another slot by the time the picture has been read.
            iconManager.Load(outfit.FileName, picture =>
            {
                if (no == s)
                {
                    UpdateTexture(picture);
                }
            });
            return;
        }
        no = -1;
        SetToggle(false);
        if (s >= max || s > Count)
        {
            ChangeDisable();
        }
        else
        {
            ChangeAddFavorite();
        }
    }

    public void ChangeFavorite(ClosetParser parser)
    {
        Show(true);
        OutfitView.Active = true;
        AddView.Active = false;
        UpdateInfo(parser);
    }

    public void ChangeAddFavorite()
    {
        Show(true);
        AddView.Active = true;
        OutfitView.Active = false;
        foreach (var text in BonusTexts)
        {
            text.Node.Parent!.Active = false;
        }
    }

    /// <summary>Hides the cell, which keeps its place in the row.</summary>
    public void ChangeDisable() => Show(false);

    public bool IsShown => Node.Interactive;

    public void UpdateInfo(ClosetParser parser)
    {
        if (no < 0)
        {
            return;
        }
        // Ids that the parser does not have are dropped and add nothing; an outfit without known
        // clothes gives sums of 0.
        var clothes = SaveSystem.Instance.SaveData.CharacterData.GetFavorite(no).ClothesIds
            .Where(parser.HasCloth).Select(parser.GetCloth).ToList();
        ClosetSubSelectorItem.SetBonus(BonusTexts[0], clothes.Sum(c => c.coinBonus));
        ClosetSubSelectorItem.SetBonus(BonusTexts[1], clothes.Sum(c => c.syncBonus));
        ClosetSubSelectorItem.SetBonus(BonusTexts[2], clothes.Sum(c => c.expBonus));
    }

    public void SetShowBonus(bool isShow) => BonusGroup.Scale = isShow ? Vector2.One : Vector2.Zero;

    public void OnSelect(bool select)
    {
        if (select)
        {
            selectCallback?.Invoke(no);
            SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
        }
    }

    public void OnAdd() => addCallback?.Invoke();

    public void UpdateTexture(Sprite? tex) => IconImage.Sprite = tex;

    void Show(bool shown)
    {
        Node.Alpha = shown ? 1 : 0;
        Node.Interactive = shown;
    }

    /// <summary>
    /// The grid's group insists on one lit toggle, but a reused cell has to go dark when it takes
    /// another number. AllowsNone is lifted for the change and then put back to its former value; a
    /// toggle without a group has nothing to lift.
    /// </summary>
    void SetToggle(bool on)
    {
        var group = Toggle.Group;
        bool allowed = group?.AllowsNone ?? true;
        group?.AllowsNone = true;
        Toggle.SetSilently(on);
        group?.AllowsNone = allowed;
    }
}
