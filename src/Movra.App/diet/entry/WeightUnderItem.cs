namespace Movra.App;

/// <summary>A cell of a weight or height wheel: whole units or tenths, counted in steps of <see cref="Interval"/>.</summary>
public sealed class WeightUnderItem : NumberScrollItem
{
    public int Interval { get; init; } = 1;

    public override int GetContentNo(string content) => int.Parse(content) / Interval;

    protected override string TextOf(int no) => $"{no * Interval}";
}
