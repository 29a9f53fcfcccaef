/*
 * Builds two loading screens, one for the launch and one for scene changes. Both go through
 * Screen, which puts a blocker and the content on a canvas, fades that canvas with an animator and
 * gives the animator to a LoadUI.
 */
namespace Movra.App;

static class LoadingLayout
{
    /// <summary>The launch screen over again, so that the logo seems to stay while the first scene loads.</summary>
    public static LoadUI StartUp() => Screen(fadeIn: 0.2f, fadeOut: 0.5f,
        LaunchLayout.Sky(),
        LaunchLayout.Logo(),
        LaunchLayout.Preparing(),
        Sparkles(Tone.OnFill).At(Anchor.Bottom, y: 250));

    public static LoadUI BetweenScenes() => Screen(fadeIn: 0.16f, fadeOut: 0.22f,
        Ui.Backdrop(),
        Ui.Surface("Medal", Tone.Primary, Radius.Pill).Lit().Raised().Sized(148).At(Anchor.Center, y: 48).With(
            Ui.Picture("logo/crescent").Sized(88).Animated(Rocking()),
            Ui.Sparkle(38, Tone.OnFill).At(Anchor.Center, x: 19, y: 16)),
        Sparkles(Tone.Primary).At(Anchor.Center, y: -72));

    static LoadUI Screen(float fadeIn, float fadeOut, params IEnumerable<IHasNode> content) =>
        Canvas.Create("Loading", CanvasOrder.Loading)
            .With([Ui.Blocker(), .. content])
            .Animated(Fading(fadeIn, fadeOut), out var animator)
            .Add(new LoadUI { Animator = animator });

    /// <summary>
    /// The three sparkles sit at x -40, 0 and 40 and start 0, 0.15 and 0.3 seconds late, so the
    /// pulse travels from left to right.
    /// </summary>
    static Node Sparkles(Tone tone) => new Node("Sparkles").With(Enumerable.Range(0, 3).Select(i =>
        Ui.Sparkle(34, tone).At(Anchor.Center, x: (i - 1) * 40).Animated(Pulse(delay: i * 0.15f))));

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump.
    /// </summary>
    static AnimationClip Rocking() => new(loops: true) { ["rotation"] = [(0, -10), (0.7f, 8), (1.4f, -10)] };

    /// <summary>
    /// The length is fixed so that clips with different delays keep the same period. The last key
    /// must fall within it: a delay of 0.3 ends at 0.85, while one above 0.35 would pass 0.9.
    /// </summary>
    static AnimationClip Pulse(float delay) => new(length: 0.9f, loops: true)
    {
        ["scale"] = [(delay, 0.6f), (delay + 0.22f, 1), (delay + 0.55f, 0.6f)],
        ["alpha"] = [(delay, 0.45f), (delay + 0.22f, 1), (delay + 0.55f, 0.45f)],
    };

    /// <summary>
    /// FadeIn and FadeOut move on when their clips end, but Shown waits for the trigger. LoadUI
    /// finds out where the animator is from the tags on Shown and Hidden alone, so those must stay.
    /// </summary>
    static AnimatorController Fading(float fadeIn, float fadeOut)
    {
        var layer = new AnimatorLayer();
        var coming = layer.State("FadeIn", new() { ["alpha"] = [(0, 0), (fadeIn, 1)] });
        var shown = layer.State("Shown", tag: LoadUI.OnTag);
        var going = layer.State("FadeOut", new() { ["alpha"] = [(0, 1), (fadeOut, 0)] });
        var gone = layer.State("Hidden", new() { ["alpha"] = 0 }, LoadUI.OffTag);
        coming.To(shown).AtEnd();
        shown.To(going).On(LoadUI.EndTrigger);
        going.To(gone).AtEnd();
        return new(layer);
    }
}
