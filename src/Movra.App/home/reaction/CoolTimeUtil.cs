namespace Movra.App;

/// <summary>The daily allowance of cool times that a video may clear.</summary>
public static class CoolTimeUtil
{
    public const int CancelCount = 5;

    public static int RemainingCancelCount => User.CoolTimeLimit;

    static UserData User => SaveSystem.Instance.SaveData.UserData;

    /// <summary>Whether a clear is left, after the refill of a new day.</summary>
    public static bool CheckCancel()
    {
        if (User.CoolTimeTime.Date != GameDay.Today)
        {
            User.CoolTimeTime = GameDay.Today;
            User.CoolTimeLimit = CancelCount;
            SaveSystem.Instance.Save();
        }
        return User.CoolTimeLimit > 0;
    }

    public static void ExecuteCancel()
    {
        User.CoolTimeLimit--;
        SaveSystem.Instance.Save();
    }
}
