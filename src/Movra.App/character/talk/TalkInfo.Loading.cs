namespace Movra.App;

public sealed partial class TalkInfo : IResource<TalkInfo>
{
    const string PathStart = "Assets/TalkInfo(";
    const string Folder = "talk/";

    /// <summary>
    /// Kept, for Zoh's common and level files are read again at the load end of nearly every scene that shows him, and
    /// the whole of the talk is a few hundred kilobytes.
    /// </summary>
    static bool IResource<TalkInfo>.IsKept => true;

    /// <summary>The personality's variant of a file, else the plain one. A missing file is logged and null.</summary>
    public static TalkInfo? Load(string id, int personality) =>
        Resources.LoadOptional<TalkInfo>($"{PathStart}{id}-{personality})")
        ?? Resources.Load<TalkInfo>($"{PathStart}{id})");

    /// <summary>Those of the files that exist, in order.</summary>
    public static IEnumerable<TalkInfo> LoadAll(IEnumerable<string> ids, int personality) =>
        ids.Select(id => Load(id, personality)).OfType<TalkInfo>();

    /// <summary>
    /// Clip names by row as the closet, the shop and the study number them: each file counts from 0, and a later file
    /// overwrites an earlier one. A row that is not in use has the empty name.
    /// </summary>
    /// <param name="talk">A level's entry in the character table: file ids with commas between.</param>
    public static Dictionary<int, string> VoicesByRow(string talk, int personality)
    {
        var voices = new Dictionary<int, string>();
        var files = LoadAll(talk.Split(','), personality);
        foreach (var (row, voice) in files.SelectMany(file => file.VoiceSheet.Param.Index()))
        {
            voices[row] = voice.FileName;
        }
        return voices;
    }

    static TalkInfo? IResource<TalkInfo>.Read(string path) =>
        path.StartsWith(PathStart)
        && Resources.Locate(Folder + path[PathStart.Length..^1], TalkScript.Extension) is { } file
            ? TalkScript.Parse(Path.GetFileName(file), File.ReadAllText(file))
            : null;
}
