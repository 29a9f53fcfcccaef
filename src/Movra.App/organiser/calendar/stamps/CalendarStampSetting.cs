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
        var lists = StampPictures.Lists;
        save.StampList1Names = NamesOf(lists[0]);
        save.StampList2Names = NamesOf(lists[1]);
        save.StampList3Names = NamesOf(lists[2]);
        save.StampList4Names = NamesOf(lists[3]);
        save.IsInitialziedInfoForStampList = true;
    }

    /// <summary>Empty for a stamp that the table gained after the names were seeded.</summary>
    public static string GetName(int stampID) =>
        SavedListOf(stampID).ElementAtOrDefault(stampID % StampInfo.StampsPerList) ?? "";

    public static void SetName(int stampID, string name)
    {
        var names = SavedListOf(stampID);
        int index = stampID % StampInfo.StampsPerList;
        while (names.Count <= index)
        {
            names.Add("");
        }

        names[index] = name;
    }

    static List<string> SavedListOf(int stampID)
    {
        var save = SaveSystem.Instance.SaveData;
        List<string>[] lists = [save.StampList1Names, save.StampList2Names, save.StampList3Names, save.StampList4Names];
        return lists[stampID / StampInfo.StampsPerList];
    }

    static List<string> NamesOf(StampInfo.ListInfo list) => [.. list.StampItemInfo.Select(stamp => stamp.name)];
}
