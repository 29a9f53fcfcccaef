namespace Movra.Engine;

public static partial class Ui
{
    const float TwinkleSeconds = 3.2f;
    const float AfterglowAlpha = 0.4f;

    /// <summary>Places as fractions of the sky. They leave its middle free for what lies on it.</summary>
    static readonly (Vector2 Place, float Size)[] Stars =
    [
        (new(0.07f, 0.24f), 24),
        (new(0.15f, 0.1f), 14),
        (new(0.27f, 0.86f), 16),
        (new(0.74f, 0.84f), 20),
        (new(0.93f, 0.7f), 32),
        (new(0.86f, 0.16f), 18),
    ];

    /// <summary>A dusk sky with twinkling stars, behind a picture or a few words in <see cref="Tone.OnFill"/>.</summary>
    public static Box NightSky(string name, Corners radius = default)
    {
        var sky = Surface(name, Tone.Sky, radius);
        var afterglow = Surface("Afterglow", Tone.Sky, radius).Fill().Faded(AfterglowAlpha);
        sky.BottomTone = Tone.Horizon;
        afterglow.Color = afterglow.Color.WithAlpha(0);
        afterglow.BottomTone = Tone.Glow;
        sky.With(afterglow);
        foreach (var (index, (place, size)) in Stars.Index())
        {
            var star = Sparkle(size).At(Anchor.Center).Animated(Twinkle(TwinkleSeconds + index * 0.7f));
            star.Node.SetAnchors(place, place);
            sky.With(star);
        }
        return sky;
    }

    /// <summary>An icon on a bright disc with a halo, for a <see cref="NightSky"/>.</summary>
    public static Node Emblem(Image icon, float size) =>
        new Node("Emblem").Sized(size).Aligned(Align.Center).Untouchable().With(
            Surface("Halo", Tone.OnFill, Radius.Pill).Fill(-size / 8).Faded(0.16f),
            Surface("Disc", Tone.Card, Radius.Pill).Outlined(Tone.Gold, 3).Fill(),
            icon.Toned(Tone.Action).Sized(size * 0.52f));

    static AnimationClip Twinkle(float seconds) =>
        new(loops: true) { ["alpha"] = [(0, 1), (seconds / 2, 0.5f), (seconds, 1)] };
}
