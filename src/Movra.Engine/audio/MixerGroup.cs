namespace Movra.Engine;

/// <summary>A level that several sounds share, on top of their own volumes.</summary>
public sealed class MixerGroup
{
    /// <summary>At this level and below, a group is silent.</summary>
    public const float SilentDecibels = -80;

    /// <summary>The level as a factor; 1 leaves a sound as it is.</summary>
    public float Gain { get; set; } = 1;

    /// <summary>The level in decibels; 0 leaves a sound as it is.</summary>
    public float Decibels
    {
        get => MathF.Max(20 * MathF.Log10(Gain), SilentDecibels);
        set => Gain = value > SilentDecibels ? MathF.Pow(10, value / 20) : 0;
    }
}
