/*
 * Builds the node tree of the launch scene and hands the scene component the three parts it
 * controls: logo, preparing text and voice. The logo and the text start hidden; LaunchScene shows
 * the first on creation and the second just before it moves on. The star field twinkles in a loop,
 * while the logo has a single entrance clip whose tracks address its children by name.
 */
namespace Movra.App;

static class LaunchLayout
{
    public static Node Build()
    {
        // The clip and the hidden state are added here, so that Logo and Preparing return plain,
        // visible nodes to any other caller.
        var logo = Logo().Animated(Entrance()).Hidden();
        var preparing = Preparing().Hidden();
        var voice = Voice();
        return Canvas.Create(SceneName.Launch)
            .With(Sky(), Stars(), logo, preparing, voice)
            .Having(new LaunchScene { Logo = logo, EmptyText = preparing, SplashVoice = voice });
    }

    public static Node Sky() => Ui.Picture("logo/sky").Named("Sky").Fill();

    public static Node Logo() => new Node("Logo").At(Anchor.Center, y: 90).With(
        Ui.Picture("logo/glow").Named("Glow").Sized(640).At(Anchor.Center, y: 164),
        Ui.Picture("logo/crescent").Named("Moon").Sized(240).At(Anchor.Center, x: 4, y: 164),
        Ui.Sparkle(112, Tone.OnFill).Named("Star").At(Anchor.Center, x: 50, y: 202),
        Ui.Sparkle(44, Tone.Gold).Named("Spark").At(Anchor.Center, x: 104, y: 250),
        Ui.Picture("logo/name").Named("Name").At(Anchor.Center, y: -96),
        Ui.Text("每 一 天 ， 都 有 我 陪 着 你", TypeSize.Body, Tone.OnFill).Named("Motto")
            .At(Anchor.Center, y: -204).Faded(0.85f));

    public static Node Preparing() =>
        Ui.Text("正在准备…", TypeSize.Caption, Tone.OnFill).Named("Preparing").At(Anchor.Bottom, y: 290);

    static LaunchSplashVoice Voice()
    {
        var node = new Node("Voice");
        // The inner Add runs first, so the audio source is already on the node when the voice that
        // uses it is added.
        return node.Add(new LaunchSplashVoice { AudioSource = node.Add(new AudioSource()) });
    }

    static Node Stars() => new Node("Stars").Fill().With(
        Star(x: 108, y: 190, size: 40, delay: 0.1f),
        Star(x: 590, y: 130, size: 30, delay: 0.7f),
        Star(x: 630, y: 470, size: 44, delay: 0.4f),
        Star(x: 70, y: 540, size: 28, delay: 1));

    /// <summary>
    /// A star grows for 0.5 s after its delay and is gone 1.1 s after it. The loop lasts 2.2 s, so
    /// a delay above 1.1 would cut the twinkle short; the longest used is 1, ending at 2.1.
    /// </summary>
    static Node Star(float x, float y, float size, float delay) => new Node("Star").At(Anchor.TopLeft, x, y).With(
        Ui.Sparkle(size, Tone.OnFill).Animated(new AnimationClip(length: 2.2f, loops: true)
        {
            ["scale"] = [(delay, 0), (delay + 0.5f, 1), (delay + 1.1f, 0)],
        }));

    /// <summary>
    /// The names before the colons must match those given in Logo. The last track ends at 1.3 s,
    /// within the 2 s for which LaunchScene keeps the logo up, and at 0.85, the opacity the motto
    /// has in the layout.
    /// </summary>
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
