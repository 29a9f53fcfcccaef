namespace Movra.App;

/// <summary>
/// The saves that a start past the publisher's layer keeps in the data folder itself. The first login on such a
/// folder takes them into its account, where they would otherwise lie unseen, unless the account has a folder already.
/// </summary>
public static class RootSaves
{
    static readonly string[] AccountFolders =
    [
        SaveFiles.DirectoryName, MemoIOSystem.DirectoryName, CalendarSystem.DirectoryName,
        DietMemoIOSystem.DirectoryName, "/SS/",
    ];

    const string PhotoFolder = "_Photo";

    /// <param name="accountDirectory">"/" and the account's folder name, as the hand-over gives it.</param>
    public static void MoveInto(string? accountDirectory)
    {
        if (string.IsNullOrEmpty(accountDirectory) || !SafePath.IsPlainName(accountDirectory.TrimStart('/')))
        {
            return;
        }
        string root = Application.DataPath;
        string account = root + accountDirectory;
        // The folders gather in a sibling first, so that a start cut short here takes up the rest the next time.
        string gathering = account + ".moving";
        bool anySaves = Directory.Exists(root + SaveFiles.DirectoryName) || Directory.Exists(gathering);
        if (Directory.Exists(account) || !anySaves)
        {
            return;
        }
        try
        {
            foreach (string folder in AccountFolders.Select(name => name.Trim('/')))
            {
                string from = Path.Combine(root, folder);
                if (Directory.Exists(from) && !Directory.Exists(Path.Combine(gathering, folder)))
                {
                    Directory.CreateDirectory(gathering);
                    Directory.Move(from, Path.Combine(gathering, folder));
                }
            }
            string photos = Path.Combine(root, PhotoFolder);
            string accountPhotos = Path.Combine(root, accountDirectory.TrimStart('/') + PhotoFolder);
            if (Directory.Exists(photos) && !Directory.Exists(accountPhotos))
            {
                Directory.Move(photos, accountPhotos);
            }
            if (Directory.Exists(gathering))
            {
                Directory.Move(gathering, account);
                Log.Info($"The saves of the data folder now belong to the account {accountDirectory}.");
            }
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Error("The saves of the data folder cannot be moved into the account: " + failure.Message);
        }
    }
}
