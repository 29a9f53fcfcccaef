namespace Movra.App;

/// <summary>Months or days, which count from 1.</summary>
public class DateScrollItem : NumberScrollItem
{
    protected override string TextOf(int no) => $"{no + 1}";
}
