/*
 * Shows a content number times Interval: with Interval 5, number 3 reads "15", which divides back
 * to 3.
 */
namespace Movra.App;

/// <summary>Hours or minutes, in two digits.</summary>
public class TimeScrollItem : NumberScrollItem
{
    public int Interval { get; init; } = 1;

    public override int GetContentNo(string content) => base.GetContentNo(content) / Interval;

    protected override string TextOf(int no) => $"{no * Interval:D2}";
}
