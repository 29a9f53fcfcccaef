namespace Movra.App;

/// <summary>A tab page whose entries open long texts on the <see cref="ItemPage"/>.</summary>
public class HelpPage : OptionTabPage
{
    const float SlideSeconds = 0.5f;

    public required DisplayText Texts { get; init; }

    public void OnClick()
    {
        StopRoutines();
        Texts.OnBack();
        SoundSeScript.Play(SoundInfo.SeTag.Decision);
        Disable(FadeType.SlideLeft);
    }

    public override void OnBackButton()
    {
        SoundSeScript.Play(SoundInfo.SeTag.MenuCancel);
        Enable(FadeType.SlideRight);

        // Closing the text at once would send an empty page sliding away.
        After(SlideSeconds, Texts.OnBack);
    }
}
