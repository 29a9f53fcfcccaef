namespace Movra.Engine;

/// <summary>
/// Curves over named channels, and events along the way. A clip is built once and shared by any number of animators.
/// <code>new AnimationClip(loops: true) { ["Star:scale"] = [(0, 1), (0.5f, 1.3f), (1, 1)], ["alpha"] = 0.8f }</code>
/// </summary>
/// <param name="length">Its least length in seconds; it grows to hold its last key and its last event.</param>
public sealed class AnimationClip(float length = 0, bool loops = false)
{
    readonly Dictionary<string, Curve> curves = [];

    /// <summary>Seconds from start to end, or of one lap.</summary>
    public float Length { get; private set; } = length;

    public bool Loops { get; } = loops;

    public IReadOnlyDictionary<string, Curve> Curves => curves;

    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>The curve of a channel. What the name means is up to the <see cref="IAnimationTarget"/>.</summary>
    public Curve this[string channel]
    {
        get => curves[channel];
        set
        {
            curves[channel] = value;
            Length = Math.Max(Length, value.Length);
        }
    }

    /// <summary>Raises <see cref="Animator.EventRaised"/> whenever playback passes <paramref name="time"/>.</summary>
    public AnimationClip WithEvent(float time, string name)
    {
        Events.Add((time, name));
        Length = Math.Max(Length, time);
        return this;
    }
}
