namespace Movra.App;

/// <summary>Shows the experience that is on its way to the relation gauge.</summary>
public sealed class ReactionExpBar : ReactionBar
{
    public required Label ValueText { get; init; }
    public required Label BonusText { get; init; }
    public required Node BonusBadge { get; init; }

    /// <summary>Where the sparks start.</summary>
    public required Node Top { get; init; }

    public Vector2 GetTopWorldPosition => Top.Position;

    public int Value
    {
        get;
        set
        {
            field = value;
            ValueText.Text = $"{value}";
        }
    }

    /// <summary>What the clothes add, as a fraction.</summary>
    public float Bonus
    {
        get;
        set
        {
            field = value;
            BonusBadge.Active = value > 0;
            BonusText.Text = $"{value + 1:#0.00}";
        }
    }
}
