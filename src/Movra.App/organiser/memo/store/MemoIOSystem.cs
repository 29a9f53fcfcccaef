namespace Movra.App;

/// <summary>The memo files. Nothing is cached: every call goes to the disk.</summary>
public sealed class MemoIOSystem : TextIOSystem<MemoIOSystem>
{
    public const string Extension = ".memo";
    public const string DirectoryName = "/Memo/";

    /// <summary>Ends the name of a damaged memo's file once the user has deleted the memo.</summary>
    public const string DamagedSuffix = ".damaged";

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
    /// Null for a file that is misnamed or gone. One that cannot be read, is cut short, as by a damaged disk, or holds
    /// a date or a tab that cannot be, is a damaged memo, which the list shows so that the user learns of it.
    /// </returns>
    public MemoData? ReadMemo(string fileName)
    {
        if (!Guid.TryParse(Path.GetFileNameWithoutExtension(fileName), out var id))
        {
            return null;
        }
        var memo = LoadExe(fileName, out string? text, out var creationTime)
            ? MemoData.Deserialize(text, creationTime)
            : File.Exists(Path.Combine(DirectoryPath, fileName)) ? MemoData.Unreadable(creationTime) : null;
        if (memo is null)
        {
            return null;
        }
        memo.id = id;
        memo.CheckPossible();
        return memo.FileName == fileName ? memo : null;
    }

    /// <summary>Every memo that can be read, in no particular order.</summary>
    public List<MemoData> ReadAllMemo() => [.. GetAllMemoFileName().Select(ReadMemo).OfType<MemoData>()];

    public bool DeleteMemo(string fileName) => DeleteExe(fileName);

    /// <summary>Deletes a memo. A damaged one's file is only put aside, since it may hold more than could be read.</summary>
    public bool DeleteMemo(MemoData memo) => memo.IsDamaged
        ? PutAside(memo.FileName, memo.FileName + DamagedSuffix)
        : DeleteExe(memo.FileName);
}
