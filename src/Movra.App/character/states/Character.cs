namespace Movra.App;

/// <summary>Zoh at home. His state follows the home scene's one to one; see docs/home.md.</summary>
public sealed partial class Character : Component
{
    /// <summary>Before the scene's own load end, which may already want him to speak.</summary>
    const short LoadEndPriority = -1;

    static readonly State[] SceneStateToState = [State.Normal, State.Sleep, State.Alarm, State.Awake];

    readonly Fsm<State> fsm = new();

    /// <summary>Also the values of the animator's <see cref="ZohAnimator.State"/>.</summary>
    public enum State
    {
        Normal,
        Sleep,
        Alarm,
        Awake,
        Num,
    }

    public required CharacterStateProvider StateData { get; init; }

    public required Node RootTransform { get; init; }

    public required CharacterLoader Loader { get; init; }

    public required CharacterTouch Touch { get; init; }

    /// <summary>The level's medal and gauge, which show a level that the debug page sets.</summary>
    public required RelationManager Relation { get; init; }

    public bool IsTap => fsm.State == State.Normal && fsm.NextState == State.Normal;

    public void OnChangeState(GameScene.State state)
    {
        var next = SceneStateToState[(int)state];
        if (next != State.Normal)
        {
            OnShakeEnd();
        }
        fsm.NextState = next;
        fsm.Update();
        Touch.LookAt.EnableLookAt = IsTap;
    }

    /// <summary>Loads the motions and talks of the relation level as it is now.</summary>
    public void OnEvolution()
    {
        Loader.LoadAnimation();
        LoadSystem.Instance.AddLoadEndCallBack(OnLoadEnd, LoadEndPriority);
        LoadSystem.Instance.Execute();
    }

    protected override void OnCreate()
    {
        var normal = new CharaStateNormal(State.Normal, StateData, RootTransform);
        fsm.Add(normal.State, normal);
        Subscribe(normal);
        AddNightAndMorning();

        // This holds back the reactions below, which greet the user as they are created and so need the talks.
        Node.Active = false;
        AddDebugPage();
        Loader.OnLoad(CharacterLoader.Mode.GameScene);
        LoadSystem.Instance.AddLoadEndCallBack(OnLoadEnd, LoadEndPriority);
    }

    protected override void OnUpdate() => fsm.Update();

    protected override void OnDestroy()
    {
        InputSystem.SetEnable(true);
        DeviceSystem.SetSleep(true);
        RemoveDebugPage();
    }

    void OnLoadEnd()
    {
        StateData.Init(Loader.Linker);
        StateData.TalkManager.Init(level: -1, personality: true);
        Touch.Init(Loader.Model);
        Node.Active = true;
    }
}
