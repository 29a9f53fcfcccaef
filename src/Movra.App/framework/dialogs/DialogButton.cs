/*
 * One pooled dialog button: Init gives it its number and callback, Show and Disable reuse it for
 * each dialog, and a click plays its sound before reporting the number.
 */
namespace Movra.App;

public sealed class DialogButton : Component
{
    int no;
    Action<int>? buttonCallback;

    public required Button Button { get; init; }

    /// <summary>By button number; a button past the end is silent.</summary>
    public IReadOnlyList<SoundInfo.SeTag> SoundSe { get; init; } = [];

    public void Init(int no, Action<int> callback)
    {
        (this.no, buttonCallback) = (no, callback);
        Disable();
    }

    public void Show(string text)
    {
        Button.Caption.Text = text;
        // The share follows the caption: 2 characters give the minimum of 9, 12 give 13.5.
        Node.Grow(DialogLayout.ShareOf(text));
        Node.Active = true;
    }

    public void Disable() => Node.Active = false;

    public void OnSelect()
    {
        if (no < SoundSe.Count)
        {
            SoundSeScript.Play(SoundSe[no]);
        }
        buttonCallback?.Invoke(no);
    }

    protected override void OnAttach() => Button.Clicked += OnSelect;
}
