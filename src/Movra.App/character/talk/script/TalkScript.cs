/*
 * Compiles the text of a talk file into the talk, voice and serif sheets of a TalkInfo. Parse
 * nests the rows, hands each heading's rows to ReadSection, and these collect topics, keyed lines,
 * labels and clips. Only then does Build write the serifs, so a note may name a label that stands
 * further down or in another section. Voice rows are filled in a fixed order: numbered, named,
 * then those of the lines.
 */
using System.Text.RegularExpressions;
using Identifier = Movra.App.CharaInfo.Talk.Identifier;
using PlayType = Movra.App.CharaInfo.Talk.Type;
using SerifParam = Movra.App.TalkInfo.Serif.SerifParam;
using TalkParam = Movra.App.TalkInfo.Talk.TalkParam;

namespace Movra.App;

/// <summary>Reads a talk file (docs/talk.md) and derives its keys, counts, statements and voice rows.</summary>
public sealed partial class TalkScript
{
    public const string Extension = ".talk";

    const string VoicesHeading = "Voices";
    const string NoFamily = "-";
    const string EndOfTalk = TalkManager.StopPrefix + "end";

    readonly string id;
    readonly TalkVoices voices;
    readonly List<TalkParam> topics = [];
    readonly List<(TalkLine Line, Identifier Topic)> lines = [];
    readonly List<(string Name, TalkLine Line)> namedClips = [];
    readonly Dictionary<string, TalkLine> labels = [];

    TalkScript(string fileName)
    {
        // A hyphen and one digit at the end of the name set the personality that goes into each
        // clip's hash: "day-2" gives 2, while "day" and "day-12" give 0.
        id = Path.GetFileNameWithoutExtension(fileName);
        Match variant = Variant().Match(id);
        voices = new TalkVoices(variant.Success ? int.Parse(variant.Groups[1].Value) : 0);
    }

    /// <exception cref="ContentException">A row is malformed.</exception>
    public static TalkInfo Parse(string fileName, string text)
    {
        var script = new TalkScript(fileName);
        List<TalkRow> rows = TalkRow.Outline(fileName, text);
        if (rows is [{ IsHeading: false } stray, ..])
        {
            throw stray.Error("expected a heading such as \"== Normal\"");
        }

        foreach ((int index, TalkRow heading) in rows.Index().Where(row => row.Item.IsHeading))
        {
            script.ReadSection(heading, rows.Skip(index + 1).TakeWhile(row => !row.IsHeading));
        }
        return script.Build();
    }

    void ReadSection(TalkRow heading, IEnumerable<TalkRow> rows)
    {
        if (heading.Children is [var stray, ..])
        {
            throw stray.Error("a talk opens with its family number, in the first column");
        }

        (string name, string typeName) = TalkRow.SplitWord(heading.Text[2..].Trim());
        if (name == VoicesHeading)
        {
            foreach (TalkRow row in rows)
            {
                ReadVoice(row);
            }
            return;
        }

        Identifier topic = heading.Member<Identifier>(name, "topic");
        // Family counts start afresh in each section, so a second one for the same topic would
        // hand out the same keys again.
        if (topic == Identifier.Num || topics.Exists(other => other.Identifier == topic))
        {
            throw heading.Error($"{topic} cannot open a section here");
        }

        PlayType usual = topic == Identifier.Main ? PlayType.Main : PlayType.RandomQue;
        ReadTopic(topic, typeName == "" ? usual : heading.Member<PlayType>(typeName, "play type"), rows);
    }

    void ReadTopic(Identifier topic, PlayType type, IEnumerable<TalkRow> rows)
    {
        // In "day.talk", the first talk of Normal family 3 gets the key "day.Normal3_0"; its later
        // lines add "_1", "_2" and so on, or are keyed by their "as" label.
        string Prefix(int family) => $"{id}.{topic}{family}_";

        var counts = new List<int>();
        foreach (TalkRow row in rows)
        {
            (string word, string opening) = TalkRow.SplitWord(row.Text);
            if (word == NoFamily)
            {
                // Left out of the counts, so these talks are reached by key or label. Each talk
                // adds at least one line, which keeps the number from lines.Count unique.
                AddTalk(topic, TalkTree.Read(row, opening, $"{id}.aside{lines.Count}"));
                continue;
            }

            if (!byte.TryParse(word, out byte family))
            {
                throw row.Error($"\"{word}\" is not a family number");
            }
            // Pads skipped families with zero, since a family's number is its index in the counts:
            // families 0 and 2 alone give three entries, the middle one 0.
            while (counts.Count <= family)
            {
                counts.Add(0);
            }
            AddTalk(topic, TalkTree.Read(row, opening, Prefix(family) + counts[family]++));
        }

        topics.Add(new TalkParam(topic, type, [.. Enumerable.Range(0, counts.Count).Select(Prefix)], [.. counts]));
    }

    void AddTalk(Identifier topic, List<TalkLine> talk)
    {
        foreach (TalkLine line in talk)
        {
            lines.Add((line, topic));
            // Labels are shared by the whole file, so two sections cannot use the same one. An
            // opening line keeps its numbered key and is found through this table.
            if (line.Note("as") is { } label && !labels.TryAdd(label, line))
            {
                throw line.Row.Error($"another line is already called \"{label}\"");
            }
        }
    }

    void ReadVoice(TalkRow row)
    {
        if (row.Children is [var stray, ..])
        {
            throw stray.Error("a voice is a single line");
        }

        (string name, string source) = TalkRow.SplitWord(row.Text);
        var line = new TalkLine(row, source);
        if (ushort.TryParse(name, out ushort number))
        {
            voices.Pin(number, line);
        }
        else if (ClipName().IsMatch(name))
        {
            namedClips.Add((name, line));
        }
        else
        {
            throw row.Error($"\"{name}\" is neither a row number nor a clip name");
        }
    }

    // Everything unnumbered comes after the numbered rows, wherever it stands in the file.
    TalkInfo Build()
    {
        // Pin refuses an occupied row, so a named clip appended before the last numbered one could
        // take its place.
        foreach ((string name, TalkLine line) in namedClips)
        {
            voices.AddNamed(name, line);
        }

        // Must run before voices.ToArray below: building a serif appends its clip to the voices
        // and stores the resulting row number, or -1 for a silent line.
        SerifParam[] serifs = [.. lines.Select(entry => Serif(entry.Line, entry.Topic))];
        return new TalkInfo
        {
            TalkSheet = new([.. topics]),
            VoiceSheet = new(voices.ToArray()),
            SerifSheet = new(serifs),
        };
    }

    SerifParam Serif(TalkLine line, Identifier topic) =>
        new(line.Key, line.Text, voices.Add(line, topic), (int)line.Gesture, string.Join('/', Statements(line)));

    /// <summary>
    /// Yields "name:argument" items that are joined with "/" and split again by TalkStatement,
    /// which is why TalkTree bars comma, colon and slash from answer labels.
    /// </summary>
    IEnumerable<string> Statements(TalkLine line)
    {
        string KeyOf(string label) =>
            labels.GetValueOrDefault(label)?.Key ?? throw line.Row.Error($"no line is called \"{label}\"");

        if (line.Note("bgm") is { } music)
        {
            yield return int.TryParse(music, out _) ? $"bgm:{music}" : throw line.Row.Error("[bgm] takes a number");
        }
        if (line.Note("ls") is { } lips)
        {
            yield return lips is "text" or "no" ? $"ls:{lips}" : throw line.Row.Error("[ls] takes text or no");
        }
        if (line.Note("ov") is { } swap)
        {
            yield return swap.Split(',') is [var talk, var other, var count] && int.TryParse(count, out _)
                ? $"ov:{KeyOf(talk)},{KeyOf(other)},{count}"
                : throw line.Row.Error("[ov] takes two labels and a count");
        }

        // Answers come first, then an "nx" label, then the line that follows in the outline. With
        // none of them, no statement about what follows is written. Answers "Yes" leading to key
        // k1 and "No" leading nowhere give "if:Yes,k1,No," and the end mark.
        if (line.Answers.Count > 0)
        {
            yield return "if:" + string.Join(',', line.Answers.Select(a => $"{a.Label},{a.Line?.Key ?? EndOfTalk}"));
        }
        else if ((line.Note("nx") is { } label ? KeyOf(label) : line.Next?.Key) is { } next)
        {
            yield return $"nx:{next}";
        }
    }

    [GeneratedRegex(@"-(\d)$")]
    private static partial Regex Variant();

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_-]*$")]
    private static partial Regex ClipName();
}
