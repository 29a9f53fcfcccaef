namespace Movra.Bake;

/// <summary>A piece of music or a sound effect, read from a .score file. docs/sound.md gives the notation.</summary>
public sealed class Score
{
    public double Tempo { get; set; } = 120;

    public int BeatsPerBar { get; set; } = 4;

    /// <summary>The share of a beat that its first half takes; 0.5 is straight.</summary>
    public double Swing { get; set; } = 0.5;

    /// <summary>In LUFS.</summary>
    public float Loudness { get; set; } = -24;

    public bool Loops { get; set; }

    public List<Instrument> Instruments { get; } = [];

    /// <summary>The sections in playing order.</summary>
    public List<Section> Form { get; } = [];

    public double Seconds => SecondsAt(Form.Sum(section => section.BarCount));

    /// <summary>When a position, counted in bars, sounds.</summary>
    public double SecondsAt(double bars)
    {
        var beats = bars * BeatsPerBar;
        var withinBeat = beats % 1;
        var swung = withinBeat < 0.5 ? withinBeat * 2 * Swing : 1 - (1 - withinBeat) * 2 * (1 - Swing);
        return (beats - withinBeat + swung) * 60 / Tempo;
    }
}
