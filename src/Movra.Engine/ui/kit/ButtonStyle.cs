namespace Movra.Engine;

/// <summary>How loudly a button speaks.</summary>
public enum ButtonStyle
{
    /// <summary>Filled with <see cref="Tone.Action"/>: the one main action of a screen.</summary>
    Primary,

    /// <summary>A raised card.</summary>
    Secondary,

    /// <summary>Filled with <see cref="Tone.Primary"/>: navigation that has to stand out.</summary>
    Strong,

    /// <summary>Flat, for use on a card.</summary>
    Soft,

    /// <summary>Only its text or icon.</summary>
    Plain,
}
