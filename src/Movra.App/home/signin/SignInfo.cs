/*
 * Holds the two reward tables, loaded together from one asset, and the checks on them, which
 * return null when they find no fault. RewardCalendar picks a row by the number of rewards already
 * claimed, so the order of the rows is the order of the days.
 */
using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>The rewards of the daily sign-in and of the seven-day login, one row a login day.</summary>
public sealed record SignInfo(Sheet<SignInfo.SignParam> SignSheet, Sheet<SignInfo.SignParam> SevenDaySheet) : ITableCheck
{
    public const string Path = "Assets/SignInfo";
    public const int SignDays = 30;
    public const int SevenDays = 7;

    public static SignInfo Load() => Tables.Load<SignInfo>(Path);

    /// <summary>
    /// OnShow reads one row for each cell that SignLayout builds from these same constants, so the
    /// counts have to agree.
    /// </summary>
    public string? FindFault() =>
        SignSheet.Param.Length != SignDays ? $"[Sign] must have {SignDays} rows"
        : SevenDaySheet.Param.Length != SevenDays ? $"[SevenDay] must have {SevenDays} rows"
        : null;

    public sealed record SignParam(ID item, int count) : ITableCheck
    {
        public RewardInfo Reward => new(item, count);

        /// <summary>
        /// The item is compared by its place in the enum, so an ID declared after Study3 is
        /// refused.
        /// </summary>
        public string? FindFault() =>
            count <= 0 ? "count must be above 0"
            : item > ID.Study3 ? "item must be a coin, a ticket or a study item"
            : null;
    }
}
