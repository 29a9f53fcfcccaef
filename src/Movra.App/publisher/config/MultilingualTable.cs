namespace Movra.App;

/// <summary>
/// The publisher layer's own texts: after a header line, each CR LF line is a key and its simplified Chinese, English
/// and traditional Chinese texts, split at every comma. The first line of a key counts.
/// </summary>
public sealed class MultilingualTable
{
    public const string FileName = "MultilingualTable.csv";
    readonly Dictionary<string, string[]> texts = [];

    public MultilingualTable(string text)
    {
        foreach (string line in text.Split("\r\n", StringSplitOptions.RemoveEmptyEntries).Skip(1))
        {
            string[] fields = line.Split(',');
            if (fields.Length < 4)
            {
                Log.Error("多语言文本有误 str： " + line);
                continue;
            }
            texts.TryAdd(fields[0], fields[1..4]);
        }
    }

    public int Count => texts.Count;

    public string Get(string key, int language) =>
        texts.TryGetValue(key, out var columns) && language is >= 0 and < 3 ? columns[language] : "";
}
