namespace Movra.App;

/// <summary>Texts by key, and the user's names in place of the name tags. What it returns is rich text.</summary>
public sealed class LocalizeSystem : SingletonMono<LocalizeSystem>
{
    const string DataPath = "Assets/LocalizeInfo";

    Dictionary<string, string> data = [];
    Dictionary<string, string> tags = [];

    public string? GetText(string key) => data.TryGetValue(key, out string? text) ? ApplyTag(text) : null;

    public string GetTag(string tag) => tags.GetValueOrDefault(tag, "");

    public string ApplyTag(string str)
    {
        var user = SaveSystem.Instance.SaveData.UserData;
        return Replace(Replace(str, "NAME", user.Name), "FNAME", user.FamilyName);
    }

    public string ApplyTagExcludeBetweenBrackets(string str) => ApplyTag(str);

    protected override void OnCreate()
    {
        base.OnCreate();
        var info = Tables.Load<LocalizeInfo>(DataPath);
        data = info.TextSheet.Param.ToDictionary(row => row.key, row => row.text);
        tags = info.TagSheet.Param.ToDictionary(row => row.tag, row => row.tagText);
    }

    // A name such as "<b>" must read as it was typed instead of restyling the line.
    string Replace(string text, string tag, string name) =>
        tags.TryGetValue(tag, out string? sequence) ? text.Replace(sequence, RichText.Escape(name)) : text;
}
