namespace Movra.Engine;

/// <summary>How an animated value passes from one value to another.</summary>
public enum Blending
{
    /// <summary>Through every value between them.</summary>
    Smooth,

    /// <summary>An on/off value that a state fading in sets at once, so that it shows while it fades.</summary>
    Switch,

    /// <summary>
    /// A choice among things that must never show two at a time, such as drawings. It keeps the old value until
    /// halfway through a cross-fade, and a clip keeps each key's value until halfway to the next.
    /// </summary>
    Flip,
}
