/*
 * Shows the saved name when attached and keeps a copy to compare with. Nothing is written back
 * here; the page reads Name when it saves.
 */
namespace Movra.App;

/// <summary>A stamp with the field for its name.</summary>
public sealed class StampEditListItem : Component
{
    string originalName = "";

    public required int StampID { get; init; }

    public required Image IconImage { get; init; }

    public required TextField TextInputField { get; init; }

    public string Name => TextInputField.Text;

    /// <summary>
    /// Compares texts, so an edit that is typed back to the old name does not count.
    /// </summary>
    public bool IsChanged => Name != originalName;

    protected override void OnAttach()
    {
        IconImage.ShowStamp(StampID);
        originalName = CalendarStampSetting.GetName(StampID);
        TextInputField.SetTextSilently(originalName);
        TextInputField.Changed += ChangedName;
    }

    void ChangedName(string text) => TextInputField.SetTextSilently(UserInputName.ReplaceYenMark(text));
}
