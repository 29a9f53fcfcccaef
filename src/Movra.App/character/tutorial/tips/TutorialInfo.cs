namespace Movra.App;

/// <summary>One feature tip. Each has a table of its own, such as <c>tips/TutorialInfo(Memo).table</c>.</summary>
public sealed record TutorialInfo(
    Sheet<TutorialInfo.Ex.ExParam> ExSheet, Sheet<TutorialInfo.TipPages.TipPagesParam> TipPagesSheet) : ITableCheck
{
    public string Title => ExSheet.Param[0].title;

    public TipPages.TipPagesParam[] Pages => TipPagesSheet.Param;

    /// <summary>Null for a tip that has no pages to show.</summary>
    public static TutorialInfo? Find(Ex.TutoEx tip) => Tables.Find<TutorialInfo>($"{TutorialSystem.DataPath}({tip})");

    public string? FindFault() => ExSheet.Param.Length == 1 && Pages.Length > 0
        ? null
        : "a tip has one title and at least one page";

    public static class Ex
    {
        /// <summary>Seen tips are saved as numbers, so the order is fixed.</summary>
        public enum TutoEx
        {
            Study,
            Calendar,
            Memo,
            Alarm,
            SituAlarm,
            Camera,
            Lottery,
            Shop,
            Closet,
            Concierge,
            Level2,
            Level3,
            Level4,
            Level5,
            Level6,
            Level7,
            Level8,
            Level9,
            Level10,
            Level11,
            StudyBar,
            HighTouch,
            ColorChange,
            Favorite,
            ShopDiet,
            Diet,
            Enhancements1,
        }

        public sealed record ExParam(string title);
    }

    public static class TipPages
    {
        /// <summary>
        /// Every page of every tip: a tip's table holds as many pages as it has names here, in this order.
        /// </summary>
        public enum TipsPage
        {
            Study_1, Study_2, Study_3, Study_4,
            Calendar_1, Calendar_2, Calendar_3, Calendar_4,
            Memo_1, Memo_2, Memo_3,
            Alarm_1, Alarm_2, Alarm_3, Alarm_4,
            SituAlarm_1, SituAlarm_2,
            Camera_1, Camera_2, Camera_3,
            Lottery_1, Lottery_2,
            Shop_1, Shop_2, Shop_3, Shop_4,
            Closet_1, Closet_2, Closet_3,
            Concierge_1, Concierge_2, Concierge_3, Concierge_4,
            Level2_1, Level2_2, Level2_3,
            Level3_1, Level3_2, Level3_3,
            Level4_1,
            Level5_1,
            Level6_1, Level6_2,
            Level7_1, Level7_2,
            Level8_1, Level8_2,
            Level9_1,
            Level10_1,
            Level11_1, Level11_2, Level11_3, Level11_4, Level11_5, Level11_6, Level11_7, Level11_8,
            HighTouch_1, HighTouch_2, HighTouch_3,
            ColorChange_1, ColorChange_2, ColorChange_3,
            Favorite_1, Favorite_2, Favorite_3,
            ShopDiet_1, ShopDiet_2, ShopDiet_3, ShopDiet_4,
            Diet_1, Diet_2, Diet_3, Diet_4, Diet_5,
            Enhancements1_1,
        }

        /// <param name="image">A picture of <c>art/tutorial</c>; none leaves the stage out.</param>
        public sealed record TipPagesParam(
            string text, string image = "", Define.CustomButton button = Define.CustomButton.None);
    }

    public static class Define
    {
        public enum CustomButton
        {
            None,
            Shop,
        }
    }
}
