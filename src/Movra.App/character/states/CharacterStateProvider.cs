namespace Movra.App;

/// <summary>What Zoh's states and reactions share: the parts of the home scene, and two notes to one another.</summary>
public sealed class CharacterStateProvider : Component, IGyroReaction
{
    public enum GyroStateEnum
    {
        None,
        Tilt_Left,
        Tilt_Right,
        Inverted,
        Shake,
    }

    public required GameScene Scene { get; init; }

    public required GyroManager GyroManager { get; init; }

    public required TalkManager TalkManager { get; init; }

    public required HomeDirector HomeDirector { get; init; }

    public required HighTouchHands Hands { get; init; }

    /// <summary>Covers the hands' hit areas until the first wake-up.</summary>
    public required Graphic ForeRaycaster { get; init; }

    public required Graphic SleepToAwakeRaycaster { get; init; }

    public required SoundSe TounchSe { get; init; }

    public required SoundBgm Bgm { get; init; }

    /// <summary>The alarm at home, whose ring, snooze and high five Zoh acts out.</summary>
    public required Alarm Alarm { get; init; }

    public required HomeTips Tips { get; init; }

    /// <summary>Where the morning's bonus shows.</summary>
    public required GetItemResult Result { get; init; }

    public required GameSceneParser Parser { get; init; }

    public required HighTouchBar HighTouchBar { get; init; }

    public required CharaReaction CharaReaction { get; init; }

    public TalkChoice TalkChoice => TalkManager.TalkChoices;

    public PupLinker Linker { get; private set; } = null!;

    public Animator Animator => Linker.Animator;

    public GyroStateEnum GyroState { get; set; }

    /// <summary>
    /// When the user went to sleep, as a state that ends tells the one that starts. It is forgotten every frame, so
    /// the minimum date means that the change did not come from sleep.
    /// </summary>
    public DateTime SleepTime { get; set; }

    public void Init(PupLinker linker)
    {
        Linker = linker;
        Hands.Init(linker);
    }

    /// <summary>Whether something is going on that Zoh must not interrupt with a reaction of his own.</summary>
    public bool IsHightPriorityExecute() => IsHightPriorityExecute(Scene, TalkManager, HomeDirector);

    /// <summary>The same test for the touch reactions, which the provider is made after.</summary>
    public static bool IsHightPriorityExecute(GameScene scene, TalkManager talk, HomeDirector director) =>
        scene.GetState != GameScene.State.Wait
        || AdsSystem.Instance.IsPlaying
        || AlarmSystem.Instance.IsCalling
        || talk.IsTalk
        || director.IsPlaying
        || scene.Lottery?.IsExecuting == true;

    protected override void OnUpdate() => SleepTime = DateTime.MinValue;
}
