/*
 * Maps each tone to a colour through an array indexed by the tone's number. A theme's array is not
 * written after construction, so With builds a new theme, which shows only once it is assigned to
 * Current. Current reads and writes a service of the current world, whose choice starts as
 * Default.
 */
namespace Movra.Engine;

/// <summary>A colour for every <see cref="Tone"/>. Graphics look theirs up as they draw, so a change shows at once.</summary>
public sealed class Theme
{
    readonly Color[] colors;

    Theme(Color[] colors) => this.colors = colors;

    /// <summary>
    /// GetValues sorts by number and Tone counts from 0 without gaps, so each colour lands at
    /// (int)tone: Ink at 0, Secondary at 1. A tone that DefaultOf lacks throws here, which makes
    /// the whole type fail to initialise.
    /// </summary>
    public static Theme Default { get; } = new([.. Enum.GetValues<Tone>().Select(tone => Color.Hex(DefaultOf(tone)))]);

    public static Theme Current
    {
        get => World.Current.Service<Choice>().Theme;
        set => World.Current.Service<Choice>().Theme = value;
    }

    public Color this[Tone tone] => colors[(int)tone];

    /// <summary>A copy of the theme with one tone changed.</summary>
    public Theme With(Tone tone, Color color)
    {
        // Copied before the write, or the change would show in every holder of this theme, Default
        // included.
        Color[] changed = [.. colors];
        changed[(int)tone] = color;
        return new(changed);
    }

    static uint DefaultOf(Tone tone) => tone switch
    {
        Tone.Ink => 0x43263F,
        Tone.Secondary => 0x7D5F77,
        Tone.Accent => 0xC0484C,
        Tone.Disabled => 0xCDB9C0,
        Tone.OnFill => 0xFFFFFF,
        Tone.Card => 0xFFFAF4,
        Tone.Page => 0xF9ECE6,
        Tone.Glow => 0xFAD6CC,
        Tone.Tint => 0xFFE3DA,
        Tone.Divider => 0xEDDCD8,
        Tone.Outline => 0xE2C6C5,
        Tone.Scrim => 0x3C2140,
        Tone.Shadow => 0x5A2C50,
        Tone.Primary => 0x6D3767,
        Tone.Action => 0xDE5356,
        Tone.Gold => 0xF3BF5F,
        Tone.Lilac => 0xA984DC,
        Tone.Plate => 0xFFECE4,
        Tone.Sky => 0x6D3767,
        Tone.Horizon => 0xA984DC,
        _ => throw new ArgumentOutOfRangeException(nameof(tone)),
    };

    sealed class Choice
    {
        public Theme Theme { get; set; } = Default;
    }
}
