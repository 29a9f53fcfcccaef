namespace Movra.App;

/// <summary>The named days of the lunar and the solar calendar.</summary>
public sealed record FestivalInfo(Sheet<FestivalInfo.DayParam> LunarSheet, Sheet<FestivalInfo.DayParam> SolarSheet)
{
    /// <param name="key">The month, a full stop and the day, without leading zeros.</param>
    public sealed record DayParam([Unique] string key, string text);
}
