namespace Movra.App;

public static class CalendarStampSetting
{
    /// <summary>Seeds the saved stamp names from the table, once: from then on they are the user's.</summary>
    public static void Init()
    {
        var save = SaveSystem.Instance.SaveData;
        if (save.IsInitialziedInfoForStampList)
        {
            return;
        }
        var lists = Tables.Load<StampInfo>(StampInfo.Path).StampListInfo;
        save.StampList1Names = NamesOf(lists[0]);
        save.StampList2Names = NamesOf(lists[1]);
        save.StampList3Names = NamesOf(lists[2]);
        save.StampList4Names = NamesOf(lists[3]);
        save.IsInitialziedInfoForStampList = true;
    }

    static List<string> NamesOf(StampInfo.ListInfo list) => [.. list.StampItemInfo.Select(stamp => stamp.name)];
}
