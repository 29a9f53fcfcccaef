namespace Movra.App;

/// <summary>A reward that a study may pay, from the least to the most.</summary>
public sealed class StudyCheckRewardItem : Component
{
    public required Label MinText { get; init; }
    public required Label MaxText { get; init; }

    /// <summary>What stands between the two, hidden with the first while they are the same.</summary>
    public required Node Between { get; init; }

    /// <param name="rate">The chance in percent; below 100 the least is nothing.</param>
    public void Initialize(int rate, int min, int max)
    {
        Node.Active = rate > 0 && max > 0;
        int least = rate < 100 ? 0 : min;
        MinText.Text = $"{least}";
        MaxText.Text = $"{max}";
        MinText.Node.Active = Between.Active = least != max;
    }
}
