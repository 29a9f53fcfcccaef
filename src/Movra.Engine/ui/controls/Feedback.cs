namespace Movra.Engine;

/// <summary>How a <see cref="Control"/> answers a pointer that is over it or presses it.</summary>
public enum Feedback
{
    /// <summary>It swells a little under the pointer and shrinks while pressed: for buttons and cards.</summary>
    Squeeze,

    /// <summary>Its <see cref="Control.Target"/> is hidden at rest and fades in: for rows of a list.</summary>
    Highlight,

    /// <summary>Its <see cref="Control.Target"/> pales.</summary>
    Tint,
    None,
}
