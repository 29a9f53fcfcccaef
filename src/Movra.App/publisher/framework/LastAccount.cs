namespace Movra.App;

/// <summary>
/// The account that the last login handed over, so that a start without the hall's server opens the same saves
/// rather than an empty folder. Only the folder's name is kept: the save password stays the default's.
/// </summary>
public static class LastAccount
{
    static string FilePath => Path.Combine(Application.DataPath, "Publisher", "account");

    public static void Remember()
    {
        if (DataCommunication.Instance.strAccountDirectory is { Length: > 0 } directory)
        {
            try
            {
                SafeFile.Replace(FilePath, directory);
            }
            catch (Exception failure) when (SafeFile.IsFailure(failure))
            {
                Log.Error("The last account cannot be kept: " + failure.Message);
            }
        }
    }

    public static void Restore()
    {
        try
        {
            if (File.Exists(FilePath))
            {
                DataCommunication.Instance.SetAccountData(File.ReadAllText(FilePath).Trim(), null);
            }
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Error("The last account cannot be read: " + failure.Message);
        }
    }
}
