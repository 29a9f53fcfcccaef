namespace Movra.App;

/// <summary>A tab page whose entries open long texts on the <see cref="ItemPage"/>.</summary>
public class HelpPage : OptionTabPage
{
    public required DisplayText Texts { get; init; }

    public void OnClick()
    {
        Texts.OnBack();
        SoundSeScript.Play(SoundInfo.SeTag.Decision);
        Disable(FadeType.SlideLeft);
    }

    public override void OnBackButton()
    {
        SoundSeScript.Play(SoundInfo.SeTag.MenuCancel);
        Enable(FadeType.SlideRight);
        Texts.OnBack();
    }
}
