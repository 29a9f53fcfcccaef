namespace Movra.App;

/// <summary>What <see cref="ReactionLayout"/> hands to the reaction gauge.</summary>
public sealed record ReactionGageParts
{
    /// <summary>Its top anchor is the level of the gauge.</summary>
    public required Node Fill { get; init; }
    public required IReadOnlyList<ReactionSwitchUI> NormalUI { get; init; }
    public required IReadOnlyList<ReactionSwitchUI> CoolTimeUI { get; init; }
    public required ReactionCount Count { get; init; }
    public required Label Countdown { get; init; }
    public required ReactionBarManager Bars { get; init; }
    public required ReactionExpBar ExpBar { get; init; }
    public required SoundSe LimitSe { get; init; }
}
