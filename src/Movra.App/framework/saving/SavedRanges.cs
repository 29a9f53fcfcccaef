namespace Movra.App;

/// <summary>
/// Brings each saved number that picks a row of a table into that table's range once the records are read. A save
/// from another build, a restored backup or an edited file then opens as near to what it holds as the tables allow,
/// and no screen looks a row up that is not there.
/// </summary>
public static class SavedRanges
{
    public static void Apply(SaveData save)
    {
        const int TopLevel = RelationInfo.Relation.Level.Max;
        var chara = save.CharacterData;
        chara.RelationLevel = Within("relationLevel", chara.RelationLevel, 0, TopLevel);
        chara.NowRelationLevel = Within("nowRelationLevel", chara.NowRelationLevel, 0, TopLevel);
        chara.Personality = Within("personality", chara.Personality, 0, (int)CharaInfo.Personality.Count - 1);

        var user = save.UserData;
        user.Job = Within("job", user.Job, 0, UserDataBase.JobName.Count - 1);
        user.BirthMonth = Within("birthMonth", user.BirthMonth, 1, UserInputBirthday.MonthDay.Count);
        user.BirthDay = Within("birthDay", user.BirthDay, 1, UserInputBirthday.MonthDay[user.BirthMonth - 1]);
        user.SignNum = Within("signNum", user.SignNum, 0, SignInfo.SignDays);
        user.SevendDayLogin = Within("sevendDayLogin", user.SevendDayLogin, 0, SignInfo.SevenDays);

        save.TabOrder = Within("tabOrder", save.TabOrder, 0, Enum.GetValues<MemoUI.TabOrder>().Length - 1);

        var situations = save.AlarmSettings.Situation;
        if (situations.Count > AlarmSettings.SituationMaxCount)
        {
            Log.Warning($"The save holds {situations.Count} situation alarms; the first {AlarmSettings.SituationMaxCount} are kept.");
            situations.RemoveRange(AlarmSettings.SituationMaxCount, situations.Count - AlarmSettings.SituationMaxCount);
        }
        foreach (var alarm in situations.Where(alarm => !Enum.IsDefined(alarm.Category)))
        {
            Log.Warning($"The save's situation alarm of category {(int)alarm.Category} reads as one of free time.");
            alarm.Category = AlarmSettings.SituCategory.Free;
        }
    }

    static int Within(string name, int value, int min, int max)
    {
        int kept = Math.Clamp(value, min, max);
        if (kept != value)
        {
            Log.Warning($"The save's {name} {value} lies outside {min} to {max}; it reads as {kept}.");
        }
        return kept;
    }
}
