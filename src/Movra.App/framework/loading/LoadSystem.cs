namespace Movra.App;

/// <summary>
/// The loading queue. A run fades the loading screen in, works through the jobs, calls the load-end callbacks and
/// fades out. A job or callback that throws is logged and dropped, so a run always ends.
/// </summary>
public sealed class LoadSystem : SingletonMono<LoadSystem>
{
    const string FirstUIName = "0";

    readonly Queue<ILoadData> preJobs = [];
    readonly Queue<ILoadData> jobs = [];
    readonly List<(short Priority, Action Callback)> loadEnd = [];
    readonly Fsm<State> fsm = new();
    LoadUI ui = null!;

    /// <summary>True when the job is done.</summary>
    public delegate bool LoadJob();

    enum State
    {
        NONE,
        FADEIN,
        LOAD,
        AFTERLOAD,
        FADEOUT,
    }

    /// <summary>The loading screen of the first run after the start.</summary>
    public required Func<LoadUI> FirstScreen { get; init; }

    public required Func<LoadUI> Screen { get; init; }

    /// <summary>Holds a run back before its first job.</summary>
    public bool waitLoadStart { get; set; }

    public bool IsExecution => fsm.State is State.FADEIN or State.LOAD;

    public bool IsLoading =>
        IsExecution || (fsm.State is State.AFTERLOAD && fsm.NextState is not (State.FADEOUT or State.NONE));

    /// <summary>From the start of the fade-in to the end of the fade-out.</summary>
    public bool IsLoadingUI => fsm.State != State.NONE;

    /// <summary>The job joins a run that has not yet finished its jobs, or else waits for the next.</summary>
    public void AddLoadJob(ILoadData loadData) => preJobs.Enqueue(loadData);

    /// <summary>Lower priorities run first, and equal ones in the order they were added.</summary>
    public void AddLoadEndCallBack(Action cb, short priority = 0) =>
        loadEnd.Insert(loadEnd.FindLastIndex(waiting => waiting.Priority <= priority) + 1, (priority, cb));

    /// <summary>Starts a run, unless one is under way.</summary>
    public void Execute()
    {
        if (fsm is { State: State.NONE, NextState: State.NONE })
        {
            fsm.NextState = State.FADEIN;
            fsm.Update();
        }
    }

    public void SusupendLoad()
    {
        waitLoadStart = true;
        ui.Animator.Speed = 0;
    }

    public void ResumeLoad()
    {
        waitLoadStart = false;
        ui.Animator.Speed = 1;
    }

    /// <summary>Abandons the run and all that waits. The loading screen stays as it is.</summary>
    public void Reset()
    {
        fsm.NextState = State.NONE;
        Cover(false);
        preJobs.Clear();
        jobs.Clear();
        loadEnd.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
        {
            return;
        }
        ui = Node.AddChild(FirstScreen().Named(FirstUIName));
        fsm.Add(State.FADEIN, enter: () => ui.FadeIn(), update: AwaitScreen);
        fsm.Add(State.LOAD, enter: () => Cover(true), update: RunJobs);
        fsm.Add(State.AFTERLOAD, update: RunCallbacks);
        fsm.Add(State.FADEOUT, enter: () => ui.FadeOut(), update: AwaitScreenGone);
    }

    protected override void OnUpdate() => fsm.Update();

    static bool TryStart(ILoadData job)
    {
        bool hasStarted = false;
        Guard.Run(() =>
        {
            job.LoadStart?.Invoke();
            hasStarted = true;
        });
        return hasStarted;
    }

    static bool IsOver(ILoadData job)
    {
        bool isOver = true;
        Guard.Run(() => isOver = job.Load?.Invoke() ?? true);
        return isOver;
    }

    void AwaitScreen()
    {
        if (ui.IsEnableUI && !waitLoadStart)
        {
            fsm.NextState = State.LOAD;
        }
    }

    // One start and one finish a frame at most, so that the loading screen keeps moving.
    void RunJobs()
    {
        if (preJobs.TryDequeue(out var next) && TryStart(next))
        {
            jobs.Enqueue(next);
        }
        if (jobs.TryPeek(out var head) && IsOver(head))
        {
            jobs.TryDequeue(out _);
        }
        if (preJobs.Count == 0 && jobs.Count == 0 && fsm.NextState == State.LOAD)
        {
            fsm.NextState = State.AFTERLOAD;
        }
    }

    /// <summary>
    /// While the loading screen is opaque, the pictures of the scene being built behind it are rasterised on workers,
    /// and the screen stays until they are ready. The callbacks then run uncovered, since what they start shows as the
    /// screen fades.
    /// </summary>
    void Cover(bool on)
    {
        if (ui?.Node.Get<Canvas>() is { } canvas)
        {
            canvas.HidesBelow = on;
        }
    }

    void RunCallbacks()
    {
        if (Canvas.AreHiddenPicturesPending)
        {
            return;
        }
        Cover(false);
        fsm.NextState = State.FADEOUT;
        while (loadEnd is [var (_, callback), ..])
        {
            loadEnd.RemoveAt(0);
            Guard.Run(callback);
        }
    }

    void AwaitScreenGone()
    {
        if (ui.IsShowUI)
        {
            return;
        }
        if (ui.Node.Name == FirstUIName)
        {
            ui.Node.Destroy();
            ui = Node.AddChild(Screen().Named(""));
        }
        fsm.NextState = State.NONE;
    }
}
