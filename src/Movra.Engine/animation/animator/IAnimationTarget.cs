namespace Movra.Engine;

/// <summary>What an <see cref="Animator"/> moves: it gives the channel names of the clips their meaning.</summary>
public interface IAnimationTarget
{
    /// <summary>Called once for each channel of a controller; null leaves the channel unplayed.</summary>
    ChannelBinding? Bind(string channel);

    /// <summary>Called before each pose is written, for a target that resets what no clip moves.</summary>
    void BeginPose() { }
}
