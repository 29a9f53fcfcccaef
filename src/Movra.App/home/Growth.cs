namespace Movra.App;

/// <summary>The gauges and presentations of a scene, for the features that pay into them.</summary>
public sealed record Growth
{
    public required GameSceneParser Parser { get; init; }
    public required HomeDirector Director { get; init; }
    public required ReactionManager Reaction { get; init; }
    public required RelationManager Relation { get; init; }
    public required HomeSync Sync { get; init; }
    public required GetItemEffectManager Effects { get; init; }
    public required GetItemResult Result { get; init; }
}
