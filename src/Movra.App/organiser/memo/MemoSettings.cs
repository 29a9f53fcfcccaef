/*
 * Gives the memo tabs' names as one list over three separate fields of the save data, along with
 * the names they start with. The index is the logical tab, whatever the order on screen.
 */
namespace Movra.App;

/// <summary>The names of the three memo tabs.</summary>
public static class MemoSettings
{
    public const string tab1NameInitialValue = "购物";
    public const string tab2NameInitialValue = "待办事项";
    public const string tab3NameInitialValue = "其他";

    public static IReadOnlyList<string> InitialTabNames { get; } =
        [tab1NameInitialValue, tab2NameInitialValue, tab3NameInitialValue];

    /// <summary>The saved names, by logical tab.</summary>
    public static IReadOnlyList<string> TabNames
    {
        get => [SaveData.Tab1Name, SaveData.Tab2Name, SaveData.Tab3Name];
        // Needs at least three names and ignores more. A shorter list throws before any name is
        // assigned.
        set => (SaveData.Tab1Name, SaveData.Tab2Name, SaveData.Tab3Name) = (value[0], value[1], value[2]);
    }

    static SaveData SaveData => SaveSystem.Instance.SaveData;
}
