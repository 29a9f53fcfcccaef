using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Identifier = Movra.App.CharaInfo.Talk.Identifier;
using VoiceParam = Movra.App.TalkInfo.Voice.VoiceParam;

namespace Movra.App;

/// <summary>
/// Builds the voice sheet of a talk file. A clip is named after what it says, so that editing one line
/// renames, and bakes, one clip.
/// </summary>
sealed partial class TalkVoices(int personality)
{
    const int HashDigits = 10;
    const string Punctuation = "，。！？、：；";

    static readonly VoiceParam Unused = new("");

    readonly List<VoiceParam> rows = [];

    public VoiceParam[] ToArray() => [.. rows];

    /// <summary>Puts a clip in the row that other tables know it by.</summary>
    public void Pin(int row, TalkLine line)
    {
        while (rows.Count <= row)
        {
            rows.Add(Unused);
        }
        if (rows[row] != Unused)
        {
            throw line.Row.Error($"voice row {row} is taken");
        }
        rows[row] = Clip(line, Identifier.Num);
    }

    public void AddNamed(string name, TalkLine line) => rows.Add(Clip(line, Identifier.Num) with { FileName = name });

    /// <summary>Returns the row of the line's clip, or -1 when the line is silent.</summary>
    public int Add(TalkLine line, Identifier topic)
    {
        VoiceParam clip = Clip(line, topic);
        if (line.Note("mute") is not null || !clip.Speech.Any(char.IsLetterOrDigit))
        {
            return -1;
        }

        rows.Add(clip);
        return rows.Count - 1;
    }

    VoiceParam Clip(TalkLine line, Identifier topic)
    {
        string speech = line.Note("say") ?? Spoken(line.Text);
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{personality}:{speech}"));
        return new VoiceParam(Prefix(topic) + Convert.ToHexStringLower(hash)[..HashDigits])
        {
            Text = line.Text,
            Speech = speech,
            Personality = personality,
            Gesture = line.Gesture,
        };
    }

    // The window shows its speaker icon for clips whose names begin with "ev" or "t".
    static string Prefix(Identifier topic) => topic switch
    {
        Identifier.Evolution => "ev_",
        Identifier.Tutorial or Identifier.TutorialEx or Identifier.TutorialAf => "t_",
        _ => "s_",
    };

    static string Spoken(string text)
    {
        string words = Unspoken().Replace(text, "");
        return StrandedComma().Replace(words, "").TrimStart(Punctuation.ToCharArray());
    }

    [GeneratedRegex(@"“?\{\d[^}]*\}”?|<[^>]*>|\n")]
    private static partial Regex Unspoken();

    [GeneratedRegex($"[，、：](?=[{Punctuation}])")]
    private static partial Regex StrandedComma();
}
