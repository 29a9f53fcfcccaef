namespace Movra.App;

/// <summary>The row of the settings for the music, the effects or the voice.</summary>
public sealed class SoundChannel : Component
{
    public required Toggle Check { get; init; }
    public required Slider Volume { get; init; }

    /// <summary>Lies over the slider while the channel is off.</summary>
    public required Node Cover { get; init; }

    public required SkinColor SkinText { get; init; }

    public void Fill(bool on, float volume)
    {
        Volume.Value = volume;
        Check.IsOn = on;
        Show(on);
    }

    protected override void OnAttach() => Check.Changed += Show;

    void Show(bool on)
    {
        Cover.Active = !on;
        SkinText.Change(on ? SkinInfo.Types.Color.Yes_main : SkinInfo.Types.Color.Deactive_main);
    }
}
