/*
 * Edits a draft of the tab names and order: the names live in the text fields, the order in
 * tabOrder, and neither reaches the save data before Store. Open loads the draft afresh, so
 * leaving the page needs no undoing. Each change to the draft ends in ShowOrder, which brings the
 * dropdowns back in line with it.
 */
using static Movra.App.SoundInfo;

namespace Movra.App;

/// <summary>The page on which the user renames and reorders the tabs.</summary>
public sealed class MemoSettingUI : Component
{
    public const int MaxNameLength = 7;

    MemoUI.TabOrder tabOrder;

    public event Action? Saved;

    public required MemoUITweenManager UITweenManager { get; init; }

    /// <summary>By logical tab, whatever the order.</summary>
    public required IReadOnlyList<TextField> TabTexts { get; init; }

    /// <summary>By position; each holds the logical tab that is shown there.</summary>
    public required IReadOnlyList<Dropdown> TabDropdowns { get; init; }

    static SaveData SaveData => SaveSystem.Instance.SaveData;

    /// <summary>
    /// Compares the raw inputs, so an emptied one counts as a change although Names would store the
    /// saved name.
    /// </summary>
    bool IsChanged => (int)tabOrder != SaveData.TabOrder
        || !TabTexts.Select(input => input.Text).SequenceEqual(MemoSettings.TabNames);

    // An emptied input keeps the saved name.
    string[] Names => [.. TabTexts.Zip(MemoSettings.TabNames, (input, saved) => input.Text == "" ? saved : input.Text)];

    public void Open()
    {
        UITweenManager.OpenSetting();
        LoadSetting();
    }

    public void SwapTabOrder(int position, int logicalTab)
    {
        SoundSeScript.Play(SeTag.MenuSelect);
        // The two tabs trade places, so the order stays a permutation. From _123, choosing logical
        // tab 2 at position 0 gives 2, 1, 0, which is _321; ShowOrder then updates the other
        // dropdown as well.
        tabOrder = tabOrder.Placing(logicalTab, position);
        ShowOrder();
    }

    public void EndEditSetting()
    {
        foreach (var input in TabTexts)
        {
            input.SetTextSilently(UserInputName.ReplaceYenMark(input.Text));
        }

        // The dropdowns list the tabs by name, so they need the edited texts.
        ShowOrder();
    }

    public void SaveSetting()
    {
        if (IsChanged)
        {
            // Seven characters pass, eight do not. Returning here keeps the page open and the
            // draft as typed.
            if (TabTexts.Any(input => input.Text.CharacterCount() > MaxNameLength))
            {
                DialogSystem.Instance.Show("超过八个字符长度，请重新编辑", "确定");
                return;
            }

            Store(tabOrder, Names);
        }

        // Raised even when nothing differs, which OnReset depends on: it has stored and reloaded
        // the defaults by then, so IsChanged is false and this call only announces them and closes
        // the page.
        Saved?.Invoke();
        UITweenManager.CloseSetting();
    }

    public void OnBack() => OrganiserDialogs.GoBack(IsChanged, MemoEditUI.DiscardEditsText, UITweenManager.CloseSetting);

    public void OnReset()
    {
        SoundSeScript.Play(SeTag.MenuSelect);
        OrganiserDialogs.Confirm(MemoEditUI.DiscardEditsText, () =>
        {
            Store(MemoUI.TabOrder._123, MemoSettings.InitialTabNames);
            LoadSetting();
            SaveSetting();
        });
    }

    static void Store(MemoUI.TabOrder order, IReadOnlyList<string> names)
    {
        SaveData.TabOrder = (int)order;
        MemoSettings.TabNames = names;
        SaveSystem.Instance.Save();
    }

    void LoadSetting()
    {
        tabOrder = (MemoUI.TabOrder)SaveData.TabOrder;
        foreach (var (input, name) in TabTexts.Zip(MemoSettings.TabNames))
        {
            input.SetTextSilently(name);
        }

        // Comes after the inputs are filled, since the options are built from them.
        ShowOrder();
    }

    void ShowOrder()
    {
        foreach (var (dropdown, logicalTab) in TabDropdowns.Zip(tabOrder.Tabs()))
        {
            // Set before the selection, which is an index into these options.
            dropdown.Options = Names;
            dropdown.SetSilently(logicalTab);
        }
    }
}
