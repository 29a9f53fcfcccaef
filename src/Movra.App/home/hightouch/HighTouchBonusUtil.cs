namespace Movra.App;

/// <summary>The high five pays once in each game day.</summary>
public static class HighTouchBonusUtil
{
    /// <summary>The hour at which a game day begins.</summary>
    public const int ResetHour = 3;

    static UserData User => SaveSystem.Instance.SaveData.UserData;

    public static bool CheckGetBonus(DateTime date) =>
        !TutorialSystem.Instance.IsTutorial && GameDay(date) != User.HighTouchBonusTime.Date;

    public static void GetBonus(DateTime date)
    {
        User.HighTouchBonusTime = GameDay(date);
        SaveSystem.Instance.Save();
    }

    static DateTime GameDay(DateTime time) => time.AddHours(-ResetHour).Date;
}
