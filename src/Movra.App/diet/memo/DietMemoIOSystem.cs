namespace Movra.App;

/// <summary>The diet memos: one plain text file per day, named by its day key. An empty memo has no file.</summary>
public sealed class DietMemoIOSystem : TextIOSystem<DietMemoIOSystem>
{
    public const string DirectoryName = "/Diet/";

    public override string DirectoryPath => SaveSystem.Instance.AccountPath + DirectoryName;

    public static string FileName(uint key) => $"{key}";

    /// <returns>The file's path, or null when the write failed; the memo that was there before is then intact.</returns>
    public string? Save(string fileName, string text) => SaveExe(fileName, text);

    public string? Read(string fileName) => LoadExe(fileName, out string? text, out _) ? text : null;

    public bool Delete(string fileName) => DeleteExe(fileName);

    /// <summary>Only names that are day keys: anything else in the folder is not a memo.</summary>
    public string[] GetAllFileName() =>
        [.. GetAllFilePath("*").Select(path => Path.GetFileName(path)).Where(name => uint.TryParse(name, out _))];
}
