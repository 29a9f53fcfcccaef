namespace Movra.App;

static class LaunchLayout
{
    public static Node Build()
    {
        var logo = Logo().Animated(Entrance()).Hidden();
        var preparing = Preparing().Hidden();
        return Canvas.Create(SceneName.Launch)
            .With(Sky(), Stars(), logo, preparing)
            .Having(new LaunchScene { Logo = logo, EmptyText = preparing });
    }

    public static Node Sky() => Picture("Sky", "logo/sky").Fill();

    public static Node Logo() => new Node("Logo").At(Anchor.Center, y: 110).With(
        Picture("Glow", "logo/glow").Sized(640).At(Anchor.Center, y: 130),
        Picture("Moon", "logo/crescent").Sized(240).At(Anchor.Center, x: 4, y: 130),
        Sparkle(84, Tone.OnFill).Named("Star").At(Anchor.Center, x: 50, y: 168),
        Sparkle(32, Tone.Gold).Named("Spark").At(Anchor.Center, x: 112, y: 222),
        Picture("Name", "logo/name").At(Anchor.Center, y: -96),
        Line("Motto", "每 一 天 ， 都 有 我 陪 着 你", size: 24).At(Anchor.Center, y: -204).Faded(0.85f));

    public static Node Preparing() => Line("Preparing", "正在准备…", size: 22).At(Anchor.Bottom, y: 290);

    public static Node Picture(string name, string path) =>
        new Node(name).Having(new Image { Sprite = Sprite.Load(path) });

    public static Node Sparkle(float size, Tone tone) =>
        new Node("Sparkle").Sized(size).Having(new Image { Sprite = Sprite.Load("logo/sparkle"), Tone = tone });

    static Node Line(string name, string text, float size) =>
        new Node(name).Having(new Label { Text = text, FontSize = size, Tone = Tone.OnFill });

    static Node Stars() => new Node("Stars").Fill().With(
        Star(x: 108, y: 190, size: 30, delay: 0.1f),
        Star(x: 590, y: 130, size: 22, delay: 0.7f),
        Star(x: 630, y: 470, size: 34, delay: 0.4f),
        Star(x: 70, y: 540, size: 20, delay: 1));

    static Node Star(float x, float y, float size, float delay) => new Node("Star").At(Anchor.TopLeft, x, y).With(
        Sparkle(size, Tone.OnFill).Animated(new AnimationClip(length: 2.2f, loops: true)
        {
            ["scale"] = [(delay, 0), (delay + 0.5f, 1), (delay + 1.1f, 0)],
        }));

    static AnimationClip Entrance() => new()
    {
        ["Glow:alpha"] = [(0, 0), (1, 1)],
        ["Moon:alpha"] = [(0, 0), (0.5f, 1)],
        ["Moon:y"] = [(0, -50), (0.9f, 0, Ease.OutCubic)],
        ["Moon:rotation"] = [(0, 30), (0.9f, 0, Ease.OutCubic)],
        ["Star:scale"] = [(0.5f, 0), (0.95f, 1, Ease.OutBack)],
        ["Star:rotation"] = [(0.5f, -90), (1.1f, 0, Ease.OutCubic)],
        ["Spark:scale"] = [(0.75f, 0), (1.15f, 1, Ease.OutBack)],
        ["Name:alpha"] = [(0.3f, 0), (0.9f, 1)],
        ["Name:y"] = [(0.3f, -20), (1, 0, Ease.OutCubic)],
        ["Motto:alpha"] = [(0.7f, 0), (1.3f, 0.85f)],
    };
}
