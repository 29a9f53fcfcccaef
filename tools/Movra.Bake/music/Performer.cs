namespace Movra.Bake;

/// <summary>Plays one instrument's lines as a person would: leaning on the beats, and never quite evenly.</summary>
public sealed class Performer(Score score, Instrument instrument)
{
    const string Hold = "-";
    const string Rest = ".";

    const int UsualVelocity = 72;
    const int Accent = 16;
    const int BeatStress = 5;
    const int Unevenness = 4;

    // In seconds: how late a note may come, how far apart the notes of a chord fall, and the gap before the next.
    const double Lateness = 0.007;
    const double Strum = 0.006;
    const double Gap = 0.02;

    /// <summary>Chords change on this grid at the finest, in bars.</summary>
    const double ChordGrid = 1.0 / 24;

    readonly Random random = new(score.Instruments.IndexOf(instrument));

    public List<Note> Play()
    {
        var notes = new List<Note>();
        var firstBar = 0;
        foreach (var section in score.Form)
        {
            var steps = Steps(section).ToList();
            foreach (var (i, (sign, start)) in steps.Index().Where(step => step.Item.Sign is not (Hold or Rest)))
            {
                var end = steps.Skip(i + 1).FirstOrDefault(step => step.Sign != Hold, (Rest, section.BarCount)).Start;
                notes.AddRange(Strike(sign, section.ChordAt(start), firstBar + start, firstBar + RingOn(section, end)));
            }

            firstBar += section.BarCount;
        }

        // Releasing a key that has been struck again would cut the new note off.
        return
        [
            .. notes.Select((note, i) => notes.Skip(i + 1).FirstOrDefault(later => later.Key == note.Key) is { } again
                ? note with { End = Math.Min(note.End, again.Start) }
                : note),
        ];
    }

    /// <summary>The signs of a bar share it evenly.</summary>
    IEnumerable<(string Sign, double Start)> Steps(Section section)
    {
        var bars = section.Lines.GetValueOrDefault(instrument.Name, [[Rest]]);
        return Enumerable.Range(0, section.BarCount).SelectMany(bar =>
        {
            var signs = bars[bar % bars.Count];
            return signs.Select((sign, i) => (sign, bar + (double)i / signs.Length));
        });
    }

    double RingOn(Section section, double end)
    {
        var chord = section.ChordAt(end - ChordGrid / 2);
        var limit = end + instrument.Ring / score.BeatsPerBar;
        while (end < limit && section.ChordAt(end + ChordGrid / 2) == chord)
        {
            end += ChordGrid;
        }

        return end;
    }

    IEnumerable<Note> Strike(string sign, string? chord, double startBar, double endBar)
    {
        var isOnBeat = Math.Abs(Math.IEEERemainder(startBar * score.BeatsPerBar, 1)) < 1e-6;
        var velocity = UsualVelocity
            + Accent * (sign.Count('!') - sign.Count('\''))
            + (isOnBeat ? BeatStress : -BeatStress)
            + random.Next(-Unevenness, Unevenness + 1);
        var start = score.SecondsAt(startBar) + (startBar > 0 ? random.NextDouble() * Lateness : 0);
        var end = Math.Max(score.SecondsAt(endBar) - Gap, start + 2 * Gap);
        return sign.TrimEnd('!', '\'').Split('+')
            .SelectMany(part => KeysOf(part, chord))
            .Select((key, i) => new Note(key, start + i * Strum, end, velocity));
    }

    IEnumerable<int> KeysOf(string part, string? chord) => part switch
    {
        [var sign] when chord is not null => Chord.Parse(chord).KeysOf(sign, instrument.Floor),
        _ => [Keys.Parse(part)],
    };
}
