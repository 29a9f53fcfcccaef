namespace Movra.Engine;

/// <summary>A colour named by its job. The current <see cref="Theme"/> says what it looks like.</summary>
public enum Tone
{
    /// <summary>Ordinary text.</summary>
    Ink,

    /// <summary>Captions and other quiet text.</summary>
    Secondary,

    /// <summary>Text that stands out or warns.</summary>
    Accent,
    Disabled,

    /// <summary>Text and icons on <see cref="Primary"/>, <see cref="Action"/> or <see cref="Scrim"/>.</summary>
    OnFill,
    Card,
    Page,

    /// <summary>The top of a page, which fades into <see cref="Page"/>.</summary>
    Glow,

    /// <summary>A highlighted surface.</summary>
    Tint,

    /// <summary>Dividers and the tracks of gauges.</summary>
    Divider,

    /// <summary>The edge of a quiet button, and a switch that is off.</summary>
    Outline,
    Scrim,
    Shadow,

    /// <summary>Selection, navigation and icons.</summary>
    Primary,

    /// <summary>The one main action of a screen, switches and reactions.</summary>
    Action,

    /// <summary>Coins, experience and ornament.</summary>
    Gold,

    /// <summary>Sync and tickets.</summary>
    Lilac,

    /// <summary>The ground behind a drawn item, which is made to be seen on a light one whatever the skin.</summary>
    Plate,

    /// <summary>The top of a <see cref="Ui.NightSky"/>, under text in <see cref="OnFill"/>.</summary>
    Sky,

    /// <summary>The foot of a <see cref="Ui.NightSky"/>.</summary>
    Horizon,
}
