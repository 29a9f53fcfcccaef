/*
 * Builds the node trees, pools and curves behind the gain effects, while the managers and effects
 * decide when they run. PopUps and Experience each return a manager whose pools sit on the same
 * root node, so lent effects become children of that root. The pools call the template functions
 * below once for each effect they create. Animation tracks find their nodes by name, so names and
 * track paths must change together.
 */
namespace Movra.App;

/// <summary>What glitters when something is gained.</summary>
public static class EffectLayout
{
    const string Glimmer = "effects/glimmer";
    /// <summary>
    /// A full turn in 24 s is 15 degrees a second; the linear lap ends at -360, which looks like 0,
    /// so the loop has no visible jump.
    /// </summary>
    const float RaysLapSeconds = 24;

    static readonly Color Gold = Color.Hex(0xF3BF5F);
    static readonly Color PaleGold = Color.Hex(0xFFF1C4);
    static readonly Color Coral = Color.Hex(0xF57F70);
    static readonly Color Lilac = Color.Hex(0xB99AEA);

    /// <summary>
    /// The last keys lie at 1.3 s, which sets how long a pop-up stays out of its pool. The tracks
    /// move only the inner Chip, leaving the outer node free for the position that
    /// GetItemEffect.Play sets.
    /// </summary>
    static readonly AnimationClip Floating = new()
    {
        ["Chip:scale"] = [(0, 0.4f), (0.28f, 1, Ease.OutBack)],
        ["Chip:alpha"] = [(0, 0), (0.1f, 1), (0.95f, 1), (1.3f, 0)],
        ["Chip:y"] = [(0, 0), (0.4f, 64, Ease.OutCubic), (1.3f, 110, Ease.InQuad)],
    };

    public static GetItemEffectManager PopUps()
    {
        var root = new Node("PopUps").Fill();
        // The manager casts its enum to an index into Icons, so coin must stay at 0 and ticket at
        // 1.
        return root.Add(new GetItemEffectManager
        {
            Icons = [Sprite.Load("icons/coin"), Sprite.Load("icons/ticket")],
            Pool = root.Add(new ItemEffectPool<GetItemEffect> { Template = PopUp }),
            Sound = root.Add(new SoundSe { Tag = SoundInfo.SeTag.GetItem }),
        });
    }

    public static ExpEffectManager Experience()
    {
        var root = new Node("Experience").Fill();
        // A flight blends both time curves, so it generally arrives only when the slower one does,
        // at 1 s: at 0.8 s an even blend of 0.92 and 1 is still 0.96. ExpDirection starts filling
        // the gauge at that same EffectLifeTime. The X and Y curves are 0 at both ends, so a spark
        // leaves from the bar and lands on the gauge however wide it swings between.
        var sparks = new ExpEffectManager.EffectData
        {
            Pool = root.Add(SparkPool(Glimmer)),
            GenInterval = (0.015f, 0.035f),
            Size = (24, 56),
            Angle = (-25, 25),
            TimeMin = [(0, 0), (ExpDirection.EffectLifeTime, 1, Ease.InOutQuad)],
            TimeMax = [(0, 0), (0.8f * ExpDirection.EffectLifeTime, 1, Ease.InQuad)],
            XCurveMin = [(0, 0), (0.4f, 40), (1, 0)],
            XCurveMax = [(0, 0), (0.4f, 260), (1, 0)],
            YCurveMin = 0,
            YCurveMax = [(0, 0), (0.2f, 170), (1, 0)],
            ColorMin = Gold,
            ColorMax = PaleGold,
        };
        // The copy shares angles and flight curves with the sparks but needs its own pool, or
        // hearts would be drawn with the sparkle picture. The spawn timer is copied too, still at
        // 0, and runs separately from then on.
        var hearts = sparks with
        {
            Pool = root.Add(SparkPool("icons/heart-solid")),
            GenInterval = (0.07f, 0.12f),
            Size = (26, 44),
            ColorMin = Coral,
            ColorMax = Lilac,
        };
        // Order matters: below the level at which all kinds fly, the manager steps only the first
        // entry.
        return root.Add(new ExpEffectManager { List = [sparks, hearts] });
    }

    /// <summary>A shower of sparkles each time that the node comes into view.</summary>
    public static ParticleSystem Celebration() => new Node("Celebration").Add(new ParticleSystem(new()
    {
        Sprite = Sprite.Load(Glimmer),
        Colors = [Gold, PaleGold, Coral, Lilac],
        Duration = 0.2f,
        Bursts = [(0.05f, 26), (0.18f, 14)],
        Direction = (10, 170),
        Speed = (320, 900),
        Drag = 2.4f,
        Gravity = new(0, -380),
        Lifetime = (0.8f, 1.5f),
        Size = (18, 44),
        Spin = (-160, 160),
    }));

    /// <summary>A ring of sparkles that waits, hidden, to be played.</summary>
    public static ParticleSystem Burst(float speed, int count) =>
        new Node("Burst").Hidden().Having(new ParticleAutoEnd()).Add(new ParticleSystem(new()
        {
            Sprite = Sprite.Load(Glimmer),
            Colors = [Gold, PaleGold],
            Bursts = [(0, count)],
            Speed = (speed / 2, speed),
            Drag = 3,
            Lifetime = (0.5f, 1.1f),
            Size = (16, 40),
            Spin = (-120, 120),
        }));

    /// <summary>Light that turns slowly behind a prize.</summary>
    public static Image Rays(float size) => Ui.Picture("effects/rays").Named("Rays").Sized(size).At(Anchor.Center)
        .Animated(new AnimationClip(loops: true) { ["rotation"] = [(0, 0), (RaysLapSeconds, -360, Ease.Linear)] });

    /// <summary>
    /// The plus sign is a fixed label between icon and value, so callers pass the bare amount as
    /// text. The controller's state takes its name from GetItemEffect.StateName, which the effect
    /// uses to play it.
    /// </summary>
    static GetItemEffect PopUp() =>
        new Node("PopUp").With(
                Ui.Surface("Chip", Tone.Card, Radius.Pill).Raised().Tall(64).At(Anchor.Center)
                    .AsRow(Space.XS, new Insets(Left: Space.S, Right: Space.L)).With(
                        Ui.Picture().Sized(48).As(out var icon),
                        Ui.Heading(" +").Toned(Tone.Accent),
                        Ui.Title().Toned(Tone.Accent).As(out var value)))
            .Animated(AnimatorController.Playing(Floating, GetItemEffect.StateName), out var animator)
            .Add(new GetItemEffect { Animator = animator, Icon = icon, Value = value });

    static ItemEffectPool<ExpEffect> SparkPool(string picture) => new()
    {
        Template = () => Ui.Picture(picture).Named("Spark").As(out var image).Node.Add(new ExpEffect { Image = image }),
    };
}
