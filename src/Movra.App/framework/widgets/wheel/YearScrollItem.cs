/*
 * Writes content number n as year 2000 + n: 24 reads "2024".
 */
namespace Movra.App;

public class YearScrollItem : NumberScrollItem
{
    public const int FirstYear = 2000;

    protected override string TextOf(int no) => $"{FirstYear + no}";
}
