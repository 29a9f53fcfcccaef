using static Movra.App.ProductInfo.Item;

namespace Movra.App;

/// <summary>
/// Raises the closet level, which happens only in the shop: when it opens, and after each level-up dialog, one level
/// at a time.
/// </summary>
public sealed class ShopClosetLevel : ClosetLevelBase
{
    const string TopGrantKey = "JZ";
    const int TopClosetLevel = 10;
    const int TopRelationLevel = 11;
    const int LastDialogLevel = 9;

    ShopParser parser = null!;

    public required Label LevelText { get; init; }
    public required Label RemainingText { get; init; }
    public required ClosetLevelDetail Detail { get; init; }
    public required ShopLevelUpDialog Dialog { get; init; }

    /// <summary>After a level-up has changed what the shop offers.</summary>
    public event Action? LeveledUp;

    static SaveData Save => SaveSystem.Instance.SaveData;

    public void Init(ShopParser parser) => this.parser = parser;

    public void CheckUpdate()
    {
        CheckLevelUp();
        UpdateUI();
    }

    public void CheckLevelUp()
    {
        int level = ClosetLevelRule.Level;
        if (level == TopClosetLevel && Save.CharacterData.RelationLevel == TopRelationLevel
            && Preferences.GetInt(TopGrantKey) == 0)
        {
            Preferences.SetInt(TopGrantKey, 1);
            LevelUp02();
        }
        if (parser.GetClosetLevelInfo(level + 1) is not null && ClosetLevelRule.Remaining(parser, level) <= 0)
        {
            LevelUp();
        }
    }

    public void UpdateUI()
    {
        LevelText.Text = $"Lv.{ClosetLevelRule.Level}";
        RemainingText.Text = $"{ClosetLevelRule.Remaining(parser, ClosetLevelRule.Level)}";
    }

    public void LevelUp()
    {
        int level = ++Save.UserData.ClosetLevel;
        Grant(parser.GetClosetLevelInfo(level)!);
        if (level <= LastDialogLevel)
        {
            Dialog.Show(CheckUpdate);
        }
        Refresh();
    }

    /// <summary>Once a device, at the very top: the rewards of the current level again.</summary>
    public void LevelUp02()
    {
        Grant(parser.GetClosetLevelInfo(ClosetLevelRule.Level)!);
        Dialog.Show(CheckUpdate);
        Refresh();
    }

    static void Grant(ClosetInfo.Table.TableParam row)
    {
        foreach (var (type, id) in row.getType.Zip(row.getId))
        {
            Save.ProductData.AddItemUnlockKey(type, id);
        }
        SaveSystem.Instance.Save();
    }

    // The items are counted again before the panel shows them.
    void Refresh()
    {
        parser.Reset();
        Detail.UpdateUI();
        LeveledUp?.Invoke();
    }
}
