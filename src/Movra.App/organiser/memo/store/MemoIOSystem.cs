namespace Movra.App;

/// <summary>The memo files. Nothing is cached: every call goes to the disk.</summary>
public sealed class MemoIOSystem : TextIOSystem<MemoIOSystem>
{
    public const string Extension = ".memo";
    public const string DirectoryName = "/Memo/";

    public override string DirectoryPath => SaveSystem.Instance.AccountPath + DirectoryName;

    /// <returns>The file's path, or null when the write failed; an older file of that memo is then intact.</returns>
    public string? SaveMemo(MemoData memo) => SaveExe(memo.FileName, MemoData.Serialize(memo));

    /// <summary>Ticks or unticks a memo. A damaged one is refused, since rewriting it would lose its text.</summary>
    /// <returns>Whether the file was written. If not, the memo is unchanged.</returns>
    public bool SaveChecked(MemoData memo, bool isChecked)
    {
        bool before = memo.isChecked;
        memo.isChecked = isChecked;
        if (memo.IsDamaged || SaveMemo(memo) is null)
        {
            memo.isChecked = before;
            return false;
        }
        return true;
    }

    public string[] GetAllMemoFilePath() => GetAllFilePath($"*{Extension}");

    public string[] GetAllMemoFileName() => Array.ConvertAll(GetAllMemoFilePath(), path => Path.GetFileName(path));

    /// <returns>
    /// Null for a file that is unreadable, misnamed or due on a day that does not exist. One cut short, as by a damaged
    /// disk, is a damaged memo, which the list shows so that the user learns of it.
    /// </returns>
    public MemoData? ReadMemo(string fileName)
    {
        if (!Guid.TryParse(Path.GetFileNameWithoutExtension(fileName), out var id)
            || !LoadExe(fileName, out string? text, out var creationTime))
        {
            return null;
        }
        var memo = MemoData.Deserialize(text, creationTime);
        memo.id = id;
        bool isPossible = !memo.isEnableEndDate || CalendarDate.Exists(memo.endYear, memo.endMonth, memo.endDay);
        return isPossible && memo.FileName == fileName ? memo : null;
    }

    /// <summary>Every memo that can be read, in no particular order.</summary>
    public List<MemoData> ReadAllMemo() => [.. GetAllMemoFileName().Select(ReadMemo).OfType<MemoData>()];

    public bool DeleteMemo(string fileName) => DeleteExe(fileName);
}
