/*
 * Builds a Score from its text one line at a time, with a new parser for each text. Read picks the
 * meaning of a line by its first word; Begin opens a section, and AddBars fills whichever section
 * was opened last. Order matters in the text: an instrument must be declared before its bars, and
 * a section before it is played or taken as a model. Errors in a line come out as a BakeException
 * that names the file and the line.
 */
namespace Movra.Bake;

/// <summary>Reads the text of a score.</summary>
public sealed class ScoreParser
{
    readonly Score score = new();
    readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// The names that already have a line of their own in the current section.
    /// </summary>
    readonly HashSet<string> begunLines = [];
    Section? section;

    public static Score Parse(string fileName, string text)
    {
        var parser = new ScoreParser();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                parser.Read(line);
            }
            catch (Exception e) when (e is FormatException or KeyNotFoundException or ArgumentException)
            {
                // ArgumentException covers a section or setting given twice, KeyNotFoundException
                // a section not yet defined.
                throw new BakeException($"{fileName}:{index + 1}: {e.Message}");
            }
        }

        return parser.score.Form.Count > 0 ? parser.score : throw new BakeException($"{fileName}: nothing to play.");
    }

    void Read(string line)
    {
        switch (Words(line))
        {
            // Only a first word that starts with # makes a comment, so sharps such as F#4 are left
            // alone.
            case [] or [['#', ..], ..]:
                break;
            case ["tempo", var tempo]:
                score.Tempo = double.Parse(tempo);
                break;
            case ["beats", var beats]:
                score.BeatsPerBar = int.Parse(beats);
                break;
            case ["swing", var swing]:
                score.Swing = double.Parse(swing);
                break;
            case ["loudness", var loudness]:
                score.Loudness = float.Parse(loudness);
                break;
            case ["instrument", var name, var program, .. var settings]:
                score.Instruments.Add(ReadInstrument(name, program, settings));
                break;
            case ["section", var name]:
                Begin(name, []);
                break;
            case ["section", var name, "like", var model]:
                // Copies the dictionary but shares its lists of bars with the model. That works
                // because AddBars puts in a new list before it adds anything, so the model keeps
                // its own bars.
                Begin(name, new(sections[model].Lines));
                break;
            case [("play" or "loop") and var verb, .. var names]:
                score.Loops = verb == "loop";
                // Several such lines add up, and a name may recur to repeat its section; whether
                // the score loops is decided by the last of them.
                score.Form.AddRange(names.Select(name => sections[name]));
                break;
            // Must stay last, since it matches any line with a word in it. A setting with the
            // wrong number of words also ends here and is refused as an unknown instrument.
            case [var name, .. var signs]:
                AddBars(name, string.Join(' ', signs));
                break;
        }
    }

    void Begin(string name, Dictionary<string, List<string[]>> lines)
    {
        sections.Add(name, section = new Section(lines));
        begunLines.Clear();
    }

    /// <summary>The first line of a name replaces what the section took over; further ones continue it.</summary>
    void AddBars(string name, string text)
    {
        if (section is null || (name != Section.Chords && !score.Instruments.Exists(known => known.Name == name)))
        {
            throw new FormatException($"\"{name}\" is no instrument, or stands outside a section.");
        }

        if (begunLines.Add(name))
        {
            section.Lines[name] = [];
        }

        // Empty bars are dropped, so bar lines at either end do no harm: "| 1 . | 2 . |" gives two
        // bars of two signs.
        section.Lines[name].AddRange(text.Split('|').Select(Words).Where(bar => bar.Length > 0));
    }

    static Instrument ReadInstrument(string name, string program, string[] settings)
    {
        var given = settings.Select(setting => setting.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);
        // Taking a setting removes it, so whatever is left at the end is a name that nothing asked
        // for, and is reported.
        string Take(string key, string usual) => given.Remove(key, out var value) ? value : usual;

        var instrument = new Instrument(
            name,
            program == "drums" ? null : int.Parse(program),
            int.Parse(Take("level", "100")),
            int.Parse(Take("pan", "0")),
            int.Parse(Take("reverb", "60")),
            Keys.Parse(Take("floor", "G3")),
            double.Parse(Take("ring", "0")));
        return given.Count == 0 ? instrument : throw new FormatException($"No setting \"{given.Keys.First()}\".");
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
