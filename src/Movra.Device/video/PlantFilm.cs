/*
 * Builds the node tree of the reward film and gives its moving parts clips on one shared time
 * axis, in seconds from the start. Most cues are offsets from RainStarts, RainEnds and Blooms, so
 * the cloud, rain, leaves, flower and captions stay in step without knowing of each other. Nothing
 * here ends the film; RewardVideoPlayer does that by its own clock once Seconds have gone by.
 */
namespace Movra.Device;

/// <summary>The reward video: a small cloud waters a drooping pot plant, which perks up and flowers into a coin.</summary>
static class PlantFilm
{
    public const float Seconds = 6;

    /// <summary>
    /// Cloud also has fixed keys at 0.6, 2.2 and 5 seconds, which don't move along when these three
    /// cues change.
    /// </summary>
    const float RainStarts = 1.5f;
    const float RainEnds = 3;
    const float Blooms = 4;
    const float SillY = 380;

    /// <summary>Degrees from upright once the leaf has drunk, and its size.</summary>
    static readonly (float Angle, float Size)[] Leaves = [(68, 0.8f), (-66, 0.85f), (34, 1), (-32, 1.05f)];

    /// <summary>
    /// The last caption runs to Seconds + 1, so its fade-out at 6.8 lies past the end and it is
    /// still fully visible when the film closes.
    /// </summary>
    public static Node Create() => new Node("Film").Fill().Untouchable().Clipped().With(
        Ui.Picture("video/window", ImageFit.Cover).Fill(),
        Rain(),
        Plant(),
        Cloud(),
        Caption("副管家有点渴了……", from: 0.2f, to: RainStarts + 0.3f),
        Caption("每天一点点，就刚刚好。", from: RainStarts + 0.4f, to: Blooms),
        Caption("谢谢你来看它！", from: Blooms + 0.1f, to: Seconds + 1));

    /// <summary>
    /// Channel names such as "Happy:alpha" must match the names given to the child nodes. The
    /// sleepy pot is never hidden; the happy one fades in at 2.2 to 2.3 seconds.
    /// </summary>
    static Node Plant() => new Node("Plant").At(Anchor.Bottom, y: SillY).With(
            Flower(),
            new Node("Leaves").At(Anchor.Bottom, y: 170).With(Leaves.Select(Leaf)),
            Ui.Picture("video/pot-sleepy").Named("Sleepy").At(Anchor.Bottom),
            Ui.Picture("video/pot-happy").Named("Happy").At(Anchor.Bottom))
        .Animated(new AnimationClip
        {
            ["Happy:alpha"] = [(RainStarts + 0.7f, 0), (RainStarts + 0.8f, 1)],
            ["scale-y"] = [(Blooms - 0.4f, 1), (Blooms - 0.15f, 0.88f), (Blooms + 0.1f, 1.08f), (Blooms + 0.45f, 1)],
            ["y"] = [(Blooms - 0.1f, 0), (Blooms + 0.15f, 44, Ease.OutQuad), (Blooms + 0.4f, 0, Ease.InQuad)],
            ["rotation"] = [(Blooms + 0.4f, 0), (Blooms + 0.8f, 3), (Blooms + 1.3f, -3), (Seconds, 0)],
        });

    static Node Leaf((float Angle, float Size) leaf, int index)
    {
        // The leaves wake one after another, at 1.9, 2.15, 2.4 and 2.65 seconds.
        float wakes = RainStarts + 0.4f + index * 0.25f;
        // CopySign bends each leaf 44 degrees further to its own side: 68 droops to 112, and -66
        // to -110.
        float drooping = leaf.Angle + MathF.CopySign(44, leaf.Angle);
        return Ui.Picture("video/leaf").At(Anchor.Bottom).Animated(new AnimationClip
        {
            ["rotation"] = [(wakes, drooping), (wakes + 0.6f, leaf.Angle, Ease.OutBack)],
            ["scale"] = [(wakes, leaf.Size * 0.75f), (wakes + 0.6f, leaf.Size, Ease.OutBack)],
        });
    }

    /// <summary>
    /// The stem is fully grown at 3.8 seconds and the head starts at 3.9, so no flower opens on an
    /// unfinished stem.
    /// </summary>
    static Node Flower() => new Node("Flower").At(Anchor.Bottom, y: 170).With(
            Ui.Picture("video/stem").Named("Stem").At(Anchor.Bottom),
            new Node("Head").At(Anchor.Bottom, y: 310).With(
                Ui.Picture("effects/rays").Named("Rays").Sized(520),
                Ui.Picture("video/petals").Named("Petals"),
                Ui.Coin(96)))
        .Animated(new AnimationClip
        {
            ["Stem:scale-y"] = [(RainEnds, 0), (Blooms - 0.2f, 1, Ease.OutCubic)],
            ["Head:scale"] = [(Blooms - 0.1f, 0), (Blooms + 0.4f, 1, Ease.OutBack)],
            ["Head/Petals:rotation"] = [(Blooms - 0.1f, 70), (Blooms + 1, 0, Ease.OutCubic)],
            ["Head/Rays:rotation"] = [(Blooms, 0), (Seconds + 1, -50, Ease.Linear)],
        });

    /// <summary>
    /// Rain is a sibling and doesn't follow the cloud, so x stays at 0 from RainStarts until just
    /// after RainEnds.
    /// </summary>
    static Node Cloud() => Ui.Picture("video/cloud").At(Anchor.Center, y: 290).Animated(new AnimationClip
    {
        ["x"] = [(0.2f, -500), (RainStarts, 0, Ease.OutBack), (RainEnds + 0.1f, 0), (Blooms, 205)],
        ["y"] = [(0, 0), (0.6f, 24), (RainStarts, 0), (2.2f, 12), (RainEnds, 0), (Blooms, 110), (5, 124), (Seconds, 110)],
        ["scale"] = [(RainStarts, 1), (RainEnds, 0.85f), (Blooms, 0.66f)],
    });

    /// <summary>
    /// Dividing by 22 spreads single drops from 1.5 to about 2.93 seconds, so that the last one
    /// still falls within Duration.
    /// </summary>
    static Node Rain() => new Node("Rain").At(Anchor.Center, y: 240).Having(new ParticleSystem(new()
    {
        Sprite = Sprite.Load("video/drop"),
        Duration = RainEnds,
        Bursts = [.. Enumerable.Range(0, 22).Select(drop => (float.Lerp(RainStarts, RainEnds, drop / 22f), 1))],
        Area = new(170, 0),
        Direction = 270,
        Speed = 200,
        Gravity = new(0, -800),
        Lifetime = 0.68f,
        Size = (18, 26),
        AlphaOverLife = [(0.85f, 1), (1, 0)],
    }));

    /// <summary>
    /// A caption needs more than 0.45 seconds, or its fades overlap. All share one place, so Create
    /// leaves 0.1 seconds between them.
    /// </summary>
    static Node Caption(string text, float from, float to) =>
        Ui.Text(text, TypeSize.Title, Tone.OnFill, bold: true).At(Anchor.Bottom, y: 150).Animated(new AnimationClip
        {
            ["alpha"] = [(from, 0), (from + 0.25f, 1), (to - 0.2f, 1), (to, 0)],
            ["y"] = [(from, -16), (from + 0.4f, 0, Ease.OutCubic)],
        });
}
