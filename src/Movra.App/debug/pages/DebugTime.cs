/*
 * Keeps the month, day, hour and minute as text, which OnGUI passes through the input fields on
 * each call and stores back. Nothing touches the clock until a button is pressed: Apply has Parse
 * turn the text into a moment and hands it to DateTimeEx.SetDebugNow, while the other button hands
 * over WallClock.Now. The line above the fields shows WallClock, so it does not move with the
 * debug clock.
 */
using System.Globalization;

namespace Movra.App;

/// <summary>Moves the application's clock to a moment of this year, and back to the computer's.</summary>
sealed class DebugTime : DebugBase
{
    /// <summary>The fields are large enough for a finger, whatever the overlay's scale.</summary>
    const float FieldFontSize = 50;
    const float FieldHeight = 60;

    string year;
    string month;
    string day;
    string hour;
    string minute;

    public DebugTime()
        : base("Time")
    {
        // The fields start from the application's clock, which may already differ from the
        // computer's, and later change only through typing.
        var now = DateTimeEx.Now;
        (year, month, day) = (Text(now.Year), Text(now.Month), Text(now.Day));
        (hour, minute) = (Text(now.Hour), Text(now.Minute));
    }

    /// <summary>
    /// The moment that the fields name, in the computer's year; null when a field is not a whole number.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The month has no such day.</exception>
    public static DateTime? Parse(int year, string month, string day, string hour, string minute)
    {
        if (!Whole(month, out int m) || !Whole(day, out int d) || !Whole(hour, out int h)
            || !Whole(minute, out int min))
        {
            return null;
        }
        // Out-of-range numbers are pulled to the nearest limit, so month 13 becomes 12 and hour 99
        // becomes 23. The day is held only to 31, whatever the month, so day 31 with month 2 still
        // makes the constructor throw.
        return new DateTime(
            year, Math.Clamp(m, 1, 12), Math.Clamp(d, 1, 31), Math.Clamp(h, 0, 23), Math.Clamp(min, 0, 59), 0);
    }

    public override void OnGUI()
    {
        var system = WallClock.Now;
        using (Gui.Column(box: true, blocks: true))
        {
            ShowTextBox($"设置时间:{system.Year}/{system.Month}/{system.Day} {system.Hour}:{system.Minute}");
            using (TipRow())
            {
                month = Field(month, "月");
                day = Field(day, "日");
            }
            using (TipRow())
            {
                hour = Field(hour, "时");
                minute = Field(minute, "分");
            }
            using (TipRow())
            {
                if (ShowButtonBox("应用"))
                {
                    Apply();
                }
                if (ShowButtonBox("回到当前时刻"))
                {
                    DateTimeEx.SetDebugNow(WallClock.Now);
                }
            }
        }
    }

    void Apply()
    {
        Log.Info($"y{year} m{month} d{day} h{hour} m{minute}");
        try
        {
            if (Parse(WallClock.Now.Year, month, day, hour, minute) is { } moment)
            {
                DateTimeEx.SetDebugNow(moment);
            }
            else
            {
                Log.Info("请输入数字");
            }
        }
        catch (ArgumentOutOfRangeException exception)
        {
            // A day that its month lacks ends here, and the debug clock keeps its former setting.
            Log.Exception(exception);
        }
    }

    static string Field(string text, string unit)
    {
        text = Gui.TextField(text, 2, FieldFontSize, FieldHeight);
        // Gui.FontSize is shared by the controls drawn afterwards, so it is put back once the unit
        // is drawn.
        float size = Gui.FontSize;
        Gui.FontSize = FieldFontSize;
        Gui.Label(unit);
        Gui.FontSize = size;
        return text;
    }

    /// <summary>
    /// A sign is accepted, so "-5" parses and is then clamped; empty text, spaces, decimals and
    /// numbers too large for an int fail.
    /// </summary>
    static bool Whole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
