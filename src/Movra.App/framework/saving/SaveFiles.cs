using System.Text;

namespace Movra.App;

/// <summary>
/// An account's enciphered save files. Each record has three generations: 0 is every write, 1 a copy of it, and 2 the
/// first state saved on the latest day.
/// </summary>
public sealed class SaveFiles(string directory, string encryptId, string password)
{
    public const string DirectoryName = "/Data";
    public const string PasswordSetting = "save.password";
    public const string EncryptIdSetting = "save.encryptId";

    const int MultipleCount = 3;
    const int NoBytes = 102;
    const int NoText = 103;
    const int EmptyCopySource = 110;

    /// <summary>The record's existing files: the one written last, then on round the generations.</summary>
    public IEnumerable<string> InLoadOrder(string fileName)
    {
        int newest = GetNewestIdx(fileName);
        return Enumerable.Range(newest, MultipleCount)
            .Select(generation => PathOf(fileName, generation % MultipleCount))
            .Where(File.Exists);
    }

    public string Decipher(byte[] bytes) => Encoding.UTF8.GetString(AES.Decrypt(encryptId, password, bytes));

    public void Write(string fileName, string json, DateTime today)
    {
        byte[] bytes = AES.Encrypt(encryptId, password, Encoding.UTF8.GetBytes(json));
        if (json == "")
        {
            throw new SaveSystem.CodeException(NoText, "nothing save data string");
        }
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
