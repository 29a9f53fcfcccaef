namespace Movra.App;

/// <summary>Shows its page while the toggle that it is on is selected.</summary>
public sealed class OptionTab : Component
{
    public required OptionPage OptionPage { get; init; }

    public void OnValueChanged(bool on)
    {
        if (on)
        {
            OptionPage.Enable(PageAnimator.FadeType.Immidiate);
        }
        else
        {
            OptionPage.Disable(PageAnimator.FadeType.Immidiate);
            SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
        }
    }

    protected override void OnAttach() => Node.Require<Toggle>().Changed += OnValueChanged;
}
