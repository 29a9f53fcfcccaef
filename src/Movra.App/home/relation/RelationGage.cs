namespace Movra.App;

/// <summary>The level's medal, whose ring always shows the experience, and the bar that slides out of it.</summary>
public sealed class RelationGage : Component
{
    public required Label Level { get; init; }
    public required Label Title { get; init; }
    public required Label Amount { get; init; }
    public required Ring Ring { get; init; }
    public required Gauge Bar { get; init; }
    public required FadingSlide Slide { get; init; }

    /// <summary>The moving end of the bar.</summary>
    public required Node Tip { get; init; }

    public void Show(int exp, RelationInfo.Talk.TalkParam level)
    {
        Level.Text = $"{level.level}";
        Title.Text = level.title;
        Amount.Text = $"{exp} / {level.mustExp}";
        Ring.Value = Bar.Value = level.mustExp <= 0 ? 1 : (float)exp / level.mustExp;
    }
}
