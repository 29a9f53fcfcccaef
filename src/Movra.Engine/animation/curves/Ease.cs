namespace Movra.Engine;

/// <summary>The shape of a movement: <c>In</c> starts slowly, <c>Out</c> ends slowly.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,

    /// <summary>Overshoots the end a little and settles back.</summary>
    OutBack,

    /// <summary>Stays at the start, then jumps to the end.</summary>
    Step,
}
