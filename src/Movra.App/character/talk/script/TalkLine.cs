/*
 * Splits a written line into its gesture, bracketed notes and text, and refuses it with the row's
 * error when one is malformed. The constructor settles those three. TalkTree then fills Key, Next
 * and Answers as it links the talk, and TalkScript turns notes and links into statements.
 */
using System.Text.RegularExpressions;

namespace Movra.App;

/// <summary>A line as the writer gave it: "gesture text [note] [note]", and where it leads.</summary>
sealed partial class TalkLine
{
    static readonly string[] NotesWithArgument = ["as", "say", "bgm", "ls", "nx", "ov"];
    static readonly string[] BareNotes = ["end", "mute"];

    readonly Dictionary<string, string> notes = [];

    public TalkLine(TalkRow row, string source)
    {
        Row = row;
        (string gesture, string tail) = TalkRow.SplitWord(source);
        Gesture = row.Member<Gesture>(gesture, "gesture");
        foreach (Match note in NotePattern().Matches(tail))
        {
            string name = note.Groups["name"].Value;
            string argument = note.Groups["argument"].Value;
            // The argument's length picks the list, so [bgm:] fails as a bare note and [end:x] as
            // one with an argument.
            if (!(argument.Length > 0 ? NotesWithArgument : BareNotes).Contains(name) || !notes.TryAdd(name, argument))
            {
                throw row.Error($"the note {note.Value} is unknown, incomplete or repeated");
            }
        }

        Text = NotePattern().Replace(tail, "").Trim().Replace(@"\n", "\n");
        if (Text.Length == 0)
        {
            throw row.Error("the line has no text");
        }
    }

    public TalkRow Row { get; }

    public Gesture Gesture { get; }

    public string Text { get; }

    public string Key { get; set; } = "";

    public TalkLine? Next { get; set; }

    /// <summary>The answers on offer. One that leads to no line ends the talk.</summary>
    public List<(string Label, TalkLine? Line)> Answers { get; } = [];

    /// <summary>
    /// Null means absent; a bare note is stored as an empty string.
    /// </summary>
    public string? Note(string name) => notes.GetValueOrDefault(name);

    [GeneratedRegex(@"\[(?<name>[a-z]+)(:(?<argument>[^\]]*))?\]")]
    private static partial Regex NotePattern();
}
