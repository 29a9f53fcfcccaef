namespace Movra.App;

/// <summary>
/// Plays presentations one after another. The queue outlives the scene, so a gain made elsewhere is shown on the return
/// home. The director needs a node of its own, which it deactivates while it is idle.
/// </summary>
public sealed partial class HomeDirector : Component
{
    HomeDirectionBase? dir;

    public required InnerData Data { get; init; }

    /// <summary>Presentations that only wait do not count.</summary>
    public bool IsPlaying => dir is not null;

    static Queue<HomeDirectionBase> Waiting => Programme.Instance.DirectionList;

    /// <summary>May be called from any scene. An idle director begins it inside this call.</summary>
    public static void Add(HomeDirectionBase direction)
    {
        Waiting.Enqueue(direction);
        if (Programme.Instance.Director is { IsPlaying: false } director)
        {
            director.NextDirection();
        }
    }

    /// <summary>Runs the action when all that is queued now has ended. With nothing queued or playing it never runs.</summary>
    public void AddCallbackToLastDirection(Action act) => (Waiting.LastOrDefault() ?? dir)?.AddEndCallback(act);

    /// <summary>Whether a presentation of exactly this class plays or waits.</summary>
    public bool CheckDirection(Type type)
    {
        foreach (var direction in Waiting)
        {
            if (direction.GetType() == type)
            {
                return true;
            }
        }
        return CheckCurrentDirection(type);
    }

    public bool CheckCurrentDirection(Type type) => dir?.GetType() == type;

    protected override void OnCreate()
    {
        Data.HomeDirector = this;
        LoadSystem.Instance.AddLoadEndCallBack(() => Node.Active = true);
    }

    protected override void OnUpdate()
    {
        if (Programme.Instance.Director is null && LoadSystem.Instance.IsLoadingUI)
        {
            return;
        }

        Programme.Instance.Director = this;
        if (dir?.Update() != true)
        {
            NextDirection();
        }
    }

    protected override void OnDestroy()
    {
        Programme.Instance.Director = null;

        // What waits will play in the next home scene, but its end actions belong to this one.
        foreach (var direction in Waiting)
        {
            direction.DropEndCallbacks();
        }
    }

    void NextDirection()
    {
        dir?.End();
        if (Waiting.TryDequeue(out dir))
        {
            dir.Init(Data);
            dir.Begin();
        }
        Node.Active = IsPlaying;
    }

    sealed class Programme : Singleton<Programme>
    {
        public Queue<HomeDirectionBase> DirectionList { get; } = new();
        public HomeDirector? Director { get; set; }
    }
}
