namespace Movra.App;

/// <summary>What the layout of a feature is given to build its share of the home screen with.</summary>
public sealed record HomeParts
{
    public required HomePlaces Places { get; init; }
    public required GameScene Scene { get; init; }
    public required CharacterStage Zoh { get; init; }
    public required SoundBgm Music { get; init; }
    public required Header Header { get; init; }
    public required TimeInfo Clock { get; init; }
    public required Menu Menu { get; init; }
    public required HomeTips Tips { get; init; }

    public HomeUI UI => Scene.HomeUI;
    public BG BG => Scene.BG;
    public TalkManager Talk => Scene.TalkManager;
    public GyroManager Gyro => Scene.GyroManager;
}
