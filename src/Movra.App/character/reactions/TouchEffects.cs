/*
 * Builds the particle effects for touches. The public methods combine three recipes, Ripple,
 * Sparks and Hearts, and change single values with a record copy where they need to. Play puts
 * each effect on a node of its own, and With hangs further effects under it. Nothing starts by
 * itself: the owner plays the system, as TouchMarks does for the gestures and the trail.
 */
namespace Movra.App;

/// <summary>What a finger leaves on the screen.</summary>
public static class TouchEffects
{
    /// <summary>
    /// Clap and Beckon take the middle colour by its index, so the order matters.
    /// </summary>
    static readonly Color[] Golds = [Color.White, Color.Hex(0xFAD583), Color.Hex(0xF3BF5F)];
    static readonly Color[] Roses = [Color.Hex(0xF57F70), Color.Hex(0xFFA9A8), Color.Hex(0xFFD3CE)];

    /// <summary>One for each <see cref="CharaReaction.TapType"/>.</summary>
    public static ParticleSystem[] Gestures() =>
    [
        Play("TapEffect", Ripple(130)).With(Play("Sparks", Sparks(7, speed: 220))),
        Play("LongTapEffect", Ripple(190)).With(Play("Hearts", Hearts(6))),
        Play("FlickEffect", Sparks(14, speed: 460)),
        Play("SwipeEffect", Hearts(4)).With(Play("Sparks", Sparks(6, speed: 160))),
    ];

    /// <summary>
    /// Loops until it is stopped. Each puff fades out within 0.35 seconds while shrinking to 0.3 of
    /// its size, from 44 to about 13.
    /// </summary>
    public static ParticleSystem Trail() => Play("Trail", new ParticleEffect
    {
        Sprite = Sprite.Load("effects/haze"),
        Colors = [Color.Hex(0xFFE3DA)],
        Loops = true,
        TrailSpacing = 8,
        Capacity = 96,
        Size = 44,
        Lifetime = 0.35f,
        SizeOverLife = [(0, 1), (1, 0.3f)],
        AlphaOverLife = [(0, 0.35f), (1, 0)],
    });

    /// <summary>Where a palm is struck.</summary>
    public static ParticleSystem Clap() => Play("Clap", Ripple(420) with { Colors = [Golds[1]], Lifetime = 0.6f })
        .With(Play("Sparks", Sparks(26, speed: 720) with { Size = (26, 56), Lifetime = (0.6f, 1.1f) }));

    /// <summary>Rings that call a finger to their middle.</summary>
    public static ParticleSystem Beckon() => Play("Beckon", Ripple(230) with
    {
        Colors = [Golds[1]],
        Loops = true,
        Duration = 0.7f,
        Lifetime = 1.4f,
        AlphaOverLife = [(0, 0), (0.2f, 1), (1, 0)],
    });

    /// <summary>
    /// One ring per burst, growing from a quarter to its full size: Ripple(130) goes from 32.5 to
    /// 130. The capacity of 4 also covers Beckon, where a ring lives 1.4 seconds and a new one
    /// comes every 0.7, so about two overlap.
    /// </summary>
    static ParticleEffect Ripple(float size) => new()
    {
        Sprite = Sprite.Load("effects/ripple"),
        Bursts = [(0, 1)],
        Capacity = 4,
        Size = size,
        Lifetime = 0.45f,
        SizeOverLife = [(0, 0.25f), (1, 1, Ease.OutCubic)],
        AlphaOverLife = [(0, 1), (1, 0, Ease.InQuad)],
    };

    /// <summary>
    /// The given speed is the upper end of the range and half of it the lower: 220 gives 110 to
    /// 220.
    /// </summary>
    static ParticleEffect Sparks(int count, float speed) => new()
    {
        Sprite = Sprite.Load("effects/glimmer"),
        Colors = Golds,
        Bursts = [(0, count)],
        Radius = (10, 24),
        Speed = (speed / 2, speed),
        Drag = 3.5f,
        Size = (18, 36),
        Spin = (-120, 120),
        Lifetime = (0.45f, 0.75f),
        SizeOverLife = [(0, 0.4f), (0.2f, 1), (1, 0.3f)],
    };

    /// <summary>
    /// The directions fan out 70 degrees to each side of 90. OutBack overshoots, so a heart swells
    /// past its full size before it settles at 0.3 of its life.
    /// </summary>
    static ParticleEffect Hearts(int count) => new()
    {
        Sprite = Sprite.Load("effects/little-heart"),
        Colors = Roses,
        Bursts = [(0, count)],
        Radius = (16, 40),
        Direction = (20, 160),
        Speed = (80, 190),
        Gravity = new Vector2(0, 140),
        Drag = 2,
        Size = (26, 46),
        Rotation = (-20, 20),
        Lifetime = (0.8f, 1.2f),
        SizeOverLife = [(0, 0.2f), (0.3f, 1, Ease.OutBack)],
    };

    /// <summary>
    /// Starting is left to the owner, so enabling the node shows nothing.
    /// </summary>
    static ParticleSystem Play(string name, ParticleEffect effect) =>
        new Node(name).Add(new ParticleSystem(effect) { PlaysOnEnable = false });
}
