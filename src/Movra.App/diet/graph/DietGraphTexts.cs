using System.Globalization;

namespace Movra.App;

/// <summary>The words and number forms of the weight graph.</summary>
public static class DietGraphTexts
{
    public const string GoalText = "目标:{0}kg";
    public const string Ellipsis = "…";

    /// <summary>Saturdays and Sundays under the graph.</summary>
    public static readonly Color BlueColor = Color.Hex(0x6AB5B8);
    public static readonly Color RedColor = Color.Hex(0xED4682);

    public static readonly string[] WeekName = ["Sun", "Mon", "Tue", "Wed", "Thu", "Fri", "Sat"];

    public static readonly string[] MonthName =
        ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sep", "Oct", "Nov", "Dec"];

    /// <summary>
    /// The fewest decimals that give the value back. A goal of 54.1 is a float a little above it, which the default
    /// form of a double would show in full.
    /// </summary>
    public static string Shortest(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    public static string Goal(float goal) => string.Format(CultureInfo.InvariantCulture, GoalText, Shortest(goal));

    /// <summary>RRGGBBAA, as rich text writes a colour.</summary>
    public static string Code(Color color)
    {
        var skia = color.ToSkia();
        return $"{skia.Red:X2}{skia.Green:X2}{skia.Blue:X2}{skia.Alpha:X2}";
    }
}
