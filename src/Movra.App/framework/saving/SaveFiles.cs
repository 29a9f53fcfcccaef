using System.Text;
using System.Text.Json;

namespace Movra.App;

/// <summary>
/// An account's enciphered save files. Each record has three generations: 0 is every write, 1 a copy of it, and 2 the
/// first state saved on the latest day. Each write counts itself inside the record, so that the newest is known
/// whatever the files' times say: a clock set back, or a restore that dated every file alike, would mislead them.
/// </summary>
public sealed class SaveFiles(string directory, string encryptId, string password)
{
    public const string DirectoryName = "/Data";
    public const string PasswordSetting = "save.password";
    public const string EncryptIdSetting = "save.encryptId";

    /// <summary>The member that numbers the writes of a record. Records of older versions have none.</summary>
    public const string SaveCountKey = "saveCount";

    const int MultipleCount = 3;
    const int NoBytes = 102;
    const int NoText = 103;
    const int EmptyCopySource = 110;

    /// <summary>
    /// The record's existing files: the one written last, then on round the generations. This is the order in which
    /// saves without a count are to be trusted.
    /// </summary>
    public IEnumerable<string> InLoadOrder(string fileName)
    {
        int newest = GetNewestIdx(fileName);
        return Enumerable.Range(newest, MultipleCount)
            .Select(generation => PathOf(fileName, generation % MultipleCount))
            .Where(File.Exists);
    }

    public string Decipher(byte[] bytes) => Encoding.UTF8.GetString(AES.Decrypt(encryptId, password, bytes));

    /// <summary>The number of the write that a record's text came from, or null for a save of an older version.</summary>
    public static long? SaveCountOf(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.ValueKind == JsonValueKind.Object
            && document.RootElement.TryGetProperty(SaveCountKey, out var count) && count.TryGetInt64(out long number)
                ? number
                : null;
    }

    /// <param name="count">The write's number, above that of every earlier write of the record.</param>
    public void Write(string fileName, string json, DateTime today, long count)
    {
        if (json == "")
        {
            throw new SaveSystem.CodeException(NoText, "nothing save data string");
        }
        byte[] bytes = AES.Encrypt(encryptId, password, Encoding.UTF8.GetBytes(Counted(json, count)));
        if (bytes.Length == 0)
        {
            throw new SaveSystem.CodeException(NoBytes, "nothing save byte");
        }
        SafeFile.Replace(PathOf(fileName, 0), bytes);
        CopyData(PathOf(fileName, 0), PathOf(fileName, 1));

        string daily = PathOf(fileName, 2);
        if (!File.Exists(daily) || File.GetLastWriteTime(daily).Date != today)
        {
            CopyData(PathOf(fileName, 1), daily);
        }
    }

    // A record is one JSON object; the count goes last, after the record's own members.
    static string Counted(string json, long count) =>
        $"{json[..^1]}{(json.Length > 2 ? "," : "")}\"{SaveCountKey}\":{count}}}";

    // Of equal times the lower generation wins.
    int GetNewestIdx(string fileName) => Enumerable.Range(0, MultipleCount)
        .MaxBy(generation => new FileInfo(PathOf(fileName, generation)) is { Exists: true } file
            ? file.LastWriteTimeUtc
            : DateTime.MinValue);

    string PathOf(string fileName, int generation) => $"{directory}/{fileName}{generation}";

    static void CopyData(string srcPath, string dstPath)
    {
        byte[] bytes = File.ReadAllBytes(srcPath);
        if (bytes.Length == 0)
        {
            throw new SaveSystem.CodeException(EmptyCopySource, "bu empty");
        }
        SafeFile.Replace(dstPath, bytes);
    }
}
