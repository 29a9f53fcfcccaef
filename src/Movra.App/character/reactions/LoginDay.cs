namespace Movra.App;

/// <summary>The calendar day on which the user was last seen at home.</summary>
static class LoginDay
{
    public static int DaysAway => (DateTimeEx.Today - User.LastLoginTime.Date).Days;

    public static bool IsNew => DaysAway != 0;

    static UserData User => SaveSystem.Instance.SaveData.UserData;

    /// <summary>Notes that the user is here now. On a new day the sign-in rewards can be taken again.</summary>
    public static void Stamp()
    {
        FreeDailyRewards();
        User.LastLoginTime = DateTimeEx.Now;
        SaveSystem.Instance.Save();
    }

    /// <summary>On a new day the sign-in rewards can be taken again; the day stays new until the next stamp.</summary>
    public static void FreeDailyRewards()
    {
        if (IsNew && (User.Signed, User.SevendDayed) != (0, 0))
        {
            User.Signed = 0;
            User.SevendDayed = 0;
            SaveSystem.Instance.Save();
        }
    }
}
