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
        /// <param name="image">A picture of <c>art/tutorial</c>.</param>
        /// <param name="icon">An icon to show as an emblem, for a page that has no picture of its own.</param>
        public sealed record TipPagesParam(
            string text, string image = "", string icon = "", Define.CustomButton button = Define.CustomButton.None);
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
