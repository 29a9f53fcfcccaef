namespace Movra.App;

/// <summary>Layout words that connect a control to the application's sound and back key.</summary>
public static class Wiring
{
    public static T WithSound<T>(this T button, SoundInfo.SeTag tag = SoundInfo.SeTag.Decision) where T : Button =>
        button.OnClick(() => SoundSeScript.Play(tag));

    /// <summary>Sounds only for the user's clicks, so filling a page from the save stays silent.</summary>
    public static Toggle WithSound(
        this Toggle toggle, SoundInfo.SeTag on = SoundInfo.SeTag.Decision,
        SoundInfo.SeTag off = SoundInfo.SeTag.MenuCancel)
    {
        toggle.Clicked += () => SoundSeScript.Play(toggle.IsOn ? on : off);
        return toggle;
    }

    public static T WithBackKey<T>(this T button) where T : Button => button.Having(new BackButton());
}
