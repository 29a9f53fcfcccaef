namespace Movra.Engine;

/// <summary>
/// The state machines that an <see cref="Animator"/> plays, one a layer, bottom first. It holds no playback state,
/// so one controller serves any number of animators.
/// <code>
/// var layer = new AnimatorLayer();
/// var idle = layer.State("Idle", sway);
/// var wave = layer.State("Wave", waving);
/// layer.FromAny(wave, fade: 0.2f).On("Talk").When("SelectNo", 3);
/// wave.To(idle, fade: 0.3f).AtEnd();
/// return new AnimatorController(layer);
/// </code>
/// </summary>
public sealed class AnimatorController(params IReadOnlyList<AnimatorLayer> layers)
{
    public IReadOnlyList<AnimatorLayer> Layers { get; } = layers;

    /// <summary>The poses that cross-fades pass through on the way; see <see cref="InBetween"/>.</summary>
    public IReadOnlyList<InBetween> InBetweens { get; init; } = [];

    /// <summary>A controller that plays one clip from the moment its node becomes active.</summary>
    public static AnimatorController Playing(AnimationClip clip, string state = "Play", string? tag = null)
    {
        var layer = new AnimatorLayer();
        layer.State(state, clip, tag);
        return new(layer);
    }
}
