using System.Collections.Concurrent;
using SkiaSharp;

namespace Movra.Engine;

/// <summary>
/// One running engine: a scene tree and its frame loop. The host calls <see cref="Step"/> and <see cref="Draw"/>;
/// everybody else uses the static fronts (<see cref="Time"/>, <see cref="Input"/>, <see cref="Scenes"/>, ...), which
/// read <see cref="Current"/> and keep no state of their own.
/// </summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly Dictionary<Type, object> services = [];
    readonly List<IFrameService> frameServices = [];
    readonly List<IReleasingService> releasingServices = [];
    readonly ConcurrentQueue<Action> posted = new();
    readonly int mainThread = Environment.CurrentManagedThreadId;

    /// <summary>Starts an empty world and makes it the current one.</summary>
    public World(Host host)
    {
        Host = host;
        current = this;
        NativeHeap.KeepLargeBlocksApart();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>False before the first world starts and after it has been disposed.</summary>
    public static bool Exists => current is not null;

    public Host Host { get; }

    /// <summary>Where the host puts the user's input; it takes effect in the next frame.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The frames a second that the host should run at most.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The application has asked to end; the host answers with <see cref="Dispose"/>.</summary>
    public bool IsQuitting { get; internal set; }

    public bool IsPaused { get; private set; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    /// <summary>The top of the tree. Its children are the open scenes and the objects that outlive them.</summary>
    public Node Root { get; } = Node.CreateRoot();

    internal FrameClock Clock { get; } = new();
    internal LogChannel Log { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal InputState InputState { get; } = new();
    internal SceneDirector Scenes { get; } = new();
    internal CanvasStack Canvases { get; } = new();

    /// <summary>This world's one <typeparamref name="T"/>, created on first use and disposed with the world.</summary>
    public T Service<T>() where T : class, new()
    {
        if (services.TryGetValue(typeof(T), out object? known))
        {
            return (T)known;
        }
        var service = new T();
        services.Add(typeof(T), service);
        if (service is IFrameService stepped)
        {
            frameServices.Add(stepped);
        }
        if (service is IReleasingService releasing)
        {
            releasingServices.Add(releasing);
        }
        return service;
    }

    /// <summary>Has each service let go of what the scenes that have gone kept in it.</summary>
    internal void ReleaseWhatServicesHold() => releasingServices.ForEach(static service => service.ReleaseUnused());

    /// <summary>Runs the action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame that lasted <paramref name="seconds"/>, without drawing it.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds, TargetFrameRate);
        RunPosted();
        InputState.BeginFrame(Input);

        while (Clock.TakeFixedStep())
        {
            Scheduler.Run(Phase.FixedUpdate);
            Routines.Resume(Phase.FixedUpdate);
        }
        Scheduler.Run(Phase.Update);
        Routines.Resume(Phase.Update);
        StepServices();
        Scheduler.Run(Phase.Animate);
        Scheduler.Run(Phase.LateUpdate);
        Scheduler.Run(Phase.Physics);
        Scheduler.Run(Phase.Deform);
        Root.RebuildLayout();

        Scheduler.Run(Phase.EndOfFrame);
        Routines.Resume(Phase.EndOfFrame);
        Scheduler.DestroyDoomed();
        Scenes.ApplyRequests();
        Root.RebuildLayout();
    }

    /// <summary>Draws the screen into the <paramref name="width"/> by <paramref name="height"/> pixels at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, float width, float height) =>
        Service<Renderer>().DrawScreen(canvas, new Vector2(width, height));

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Quits: every component gets its quit step, then everything is destroyed.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }
        IsQuitting = true;
        Broadcast(Phase.Quit);
        // The scenes go first, while the objects that outlive them are still there for them.
        Scenes.Unload(_ => true);
        Root.DestroyNow();
        RunPosted();
        foreach (var service in services.Values.OfType<IDisposable>().Reverse().ToArray())
        {
            service.Dispose();
        }
        current = null;
    }

    void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Broadcast(paused ? Phase.Pause : Phase.Resume);
        }
    }

    void Broadcast(Phase phase)
    {
        foreach (var component in Root.GetAllInChildren<Component>().ToArray())
        {
            if (component.IsCreated && !component.IsDestroyed)
            {
                component.Run(phase);
            }
        }
    }

    void RunPosted()
    {
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
        {
            Guard.Run(action);
        }
    }

    void StepServices()
    {
        for (int i = 0; i < frameServices.Count; i++)
        {
            Guard.Run(frameServices[i], static service => service.Step());
        }
    }
}
