/*
 * Binds a toggle to one study item, showing how many are owned and telling the page through a
 * callback when the choice changes.
 */
using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>A study item that can be taken along, which raises the sync of the study.</summary>
public sealed class StudyConsumeItem : Component
{
    const int ConsumeCount = -1;
    const float EnableAlpha = 1;
    const float DisableAlpha = 0.5f;

    Action? tapAction;

    public required Toggle Input { get; init; }
    public required Label CountText { get; init; }

    public bool IsOn => Input.IsOn;

    public ID ConsumeItem { get; private set; }

    public void Initialize(ID item, Action action)
    {
        ConsumeItem = item;
        tapAction = action;
        var items = SaveSystem.Instance.SaveData.ItemData;
        CountText.Text = $"{items.GetItemCount(item)}";
        // Asks whether the count could change by -1, that is whether one can be spent; if not, the
        // toggle is locked and dimmed.
        bool usable = items.IsAddItem(item, ConsumeCount);
        Input.Interactable = usable;
        Node.Alpha = usable ? EnableAlpha : DisableAlpha;
        Input.Changed += OnValueChange;
    }

    /// <summary>
    /// The callback gets no value, so the listener has to read IsOn itself.
    /// </summary>
    public void OnValueChange(bool value) => tapAction?.Invoke();
}
