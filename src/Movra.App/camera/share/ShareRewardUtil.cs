namespace Movra.App;

/// <summary>Sharing pays once a game day in each category; the day begins at 03:00.</summary>
public static class ShareRewardUtil
{
    public const int ResetHour = GameDay.ResetHour;
    public const int ShareRewardCount = 1;
    public const int TicketReward = 2;

    public enum Category
    {
        Photo,
        Diet,
    }

    /// <summary>Whether today's reward of the category is still open; a new game day refills it first.</summary>
    public static bool CheckReward(Category category)
    {
        var today = GameDay.Today;
        var (day, _) = Read(category);
        if (day.Date != today)
        {
            Write(category, today, ShareRewardCount);
            SaveSystem.Instance.Save();
        }
        return Read(category).Left > 0;
    }

    public static void GetReward(Category category)
    {
        var (day, left) = Read(category);
        Write(category, day, left - 1);
        SaveSystem.Instance.Save();
    }

    /// <summary>
    /// After a share dialog has closed: when something was shared, pays today's reward if it is still open.
    /// </summary>
    public static void CheckRewardTicket(Category category)
    {
        var dialogs = DialogSystem.Instance;
        if (!dialogs.WasShared)
        {
            return;
        }
        dialogs.WasShared = false;
        if (CheckReward(category))
        {
            SaveSystem.Instance.SaveData.ItemData.AddItem(ItemInfo.Item.ID.Ticket, TicketReward);
            GetReward(category);
            SaveSystem.Instance.Save();
            ShareRewardDialog.Open(TicketReward);
        }
    }

    static (DateTime Day, int Left) Read(Category category) => category == Category.Photo
        ? (User.ShareRewardTime, User.ShareRewardLimit)
        : (Diet.ShareRewardTime, Diet.ShareRewardLimit);

    static void Write(Category category, DateTime day, int left)
    {
        if (category == Category.Photo)
        {
            (User.ShareRewardTime, User.ShareRewardLimit) = (day, left);
        }
        else
        {
            (Diet.ShareRewardTime, Diet.ShareRewardLimit) = (day, left);
        }
    }

    static UserData User => SaveSystem.Instance.SaveData.UserData;

    static DietData Diet => SaveSystem.Instance.DietData;
}
