namespace Movra.App;

/// <summary>The high five pays once in each game day.</summary>
public static class HighTouchBonusUtil
{
    static UserData User => SaveSystem.Instance.SaveData.UserData;

    public static bool CheckGetBonus(DateTime date) =>
        !TutorialSystem.Instance.IsTutorial && GameDay.Of(date) != User.HighTouchBonusTime.Date;

    public static void GetBonus(DateTime date)
    {
        User.HighTouchBonusTime = GameDay.Of(date);
        SaveSystem.Instance.Save();
    }
}
