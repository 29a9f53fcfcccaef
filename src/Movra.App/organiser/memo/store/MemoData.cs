using System.Globalization;

namespace Movra.App;

/// <summary>
/// One memo. Its file is a header of digits, then the text: the end date as yyyymmdd, whether it is ticked, whether the
/// end date is on, and the tab.
/// </summary>
public sealed class MemoData
{
    public const int HeaderLength = 11;

    public bool isChecked;
    public string memoText = "";

    /// <summary>When false the date is stored all the same, and means nothing.</summary>
    public bool isEnableEndDate;

    public int endYear;
    public int endMonth;
    public int endDay;

    /// <summary>The tab by its saved name, not by where it is shown.</summary>
    public int tabIndex;

    public DateTime creationTime;
    public Guid id;

    /// <summary>
    /// The file could not be read, or only in part, or holds a date or a tab that cannot be: it holds more than this
    /// record does, so the record is never written back.
    /// </summary>
    public bool IsDamaged { get; private set; }

    /// <summary>The logical tabs run from 0 to this, less one.</summary>
    public const int TabCount = 3;

    public DateTime? EndDate => isEnableEndDate ? new DateTime(endYear, endMonth, endDay) : null;

    /// <summary>0 on the end date, and negative after it.</summary>
    public int? DaysLeft => (EndDate - DateTimeEx.Today)?.Days;

    public string FileName => $"{id}{MemoIOSystem.Extension}";

    public static string Serialize(MemoData memo) =>
        $"{memo.endYear:D4}{memo.endMonth:D2}{memo.endDay:D2}"
        + $"{Digit(memo.isChecked)}{Digit(memo.isEnableEndDate)}{memo.tabIndex}{memo.memoText}";

    /// <summary>A text shorter than the header, or with a header that does not parse, gives a damaged memo.</summary>
    public static MemoData Deserialize(string text, DateTime creationTime)
    {
        var memo = new MemoData { IsDamaged = true };
        if (text.Length < HeaderLength || !Number(0..4, out memo.endYear) || !Number(4..6, out memo.endMonth) || !Number(6..8, out memo.endDay))
        {
            return memo;
        }
        memo.isChecked = text[8] == Digit(true);
        memo.isEnableEndDate = text[9] == Digit(true);
        if (Number(10..HeaderLength, out memo.tabIndex))
        {
            memo.memoText = text[HeaderLength..];
            memo.creationTime = creationTime;
            memo.IsDamaged = false;
        }
        return memo;

        bool Number(Range range, out int value) => int.TryParse(text[range], NumberStyles.None, null, out value);
    }

    /// <summary>A memo whose file could not be read at all. It is listed in the first tab, to be deleted.</summary>
    public static MemoData Unreadable(DateTime creationTime) => new() { IsDamaged = true, creationTime = creationTime };

    /// <summary>Marks a memo damaged whose date or tab cannot be; it then has no date, and lies in a tab that is.</summary>
    public void CheckPossible()
    {
        bool isDatePossible = !isEnableEndDate || CalendarDate.Exists(endYear, endMonth, endDay);
        if (isDatePossible && tabIndex is >= 0 and < TabCount)
        {
            return;
        }
        IsDamaged = true;
        isEnableEndDate = false;
        tabIndex = tabIndex is >= 0 and < TabCount ? tabIndex : 0;
    }

    static char Digit(bool flag) => flag ? '1' : '0';
}
