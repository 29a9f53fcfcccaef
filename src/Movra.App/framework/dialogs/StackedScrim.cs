namespace Movra.App;

/// <summary>
/// Darkens a dialog's scrim further while another dialog shows behind it. The card behind then recedes, rather than
/// showing its title through the scrim beside the crest of the card in front.
/// </summary>
public sealed class StackedScrim : Component
{
    const float OverAnother = 0.92f;

    float alone;

    public required Box Scrim { get; init; }

    protected override void OnCreate() => alone = Scrim.Opacity;

    protected override void OnEnable()
    {
        bool isOverAnother = Scenes.FindAll<StackedScrim>().Any(other => other != this && other.IsRunning);
        Scrim.Opacity = isOverAnother ? OverAnother : alone;
    }
}
