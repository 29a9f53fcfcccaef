namespace Movra.Bake;

/// <summary>Some bars: for the chords and for each instrument, the signs of every bar. Shorter lines repeat.</summary>
public sealed record Section(Dictionary<string, List<string[]>> Lines)
{
    public const string Chords = "chords";

    public int BarCount => Lines.Values.Max(bars => bars.Count);

    /// <summary>The name of the chord at a position counted in bars, if the section has chords.</summary>
    public string? ChordAt(double position)
    {
        if (!Lines.TryGetValue(Chords, out var bars))
        {
            return null;
        }

        var bar = bars[(int)position % bars.Count];
        return bar[(int)(position % 1 * bar.Length + 1e-6)];
    }
}
