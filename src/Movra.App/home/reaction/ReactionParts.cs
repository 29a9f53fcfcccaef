namespace Movra.App;

/// <summary>What <see cref="ReactionLayout"/> hands to the reaction manager.</summary>
public sealed record ReactionParts(
    GameSceneParser Parser, RelationManager Relation, ReactionGage Gage, FadingSlide Panel);
