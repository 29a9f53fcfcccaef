namespace Movra.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Engine.Node"/>. Override the steps you need; an exception in one is logged and
/// stops nobody else. A component that was never created gets no other step either.
/// </summary>
public abstract class Component : IHasNode
{
    Node? node;
    bool isStarted;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>A disabled component gets no recurring steps, but still pause, resume and pointer events.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncLife();
        }
    } = true;

    /// <summary>Enabled and on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsCreated { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>False while an object initialiser is still setting the component's properties.</summary>
    protected bool IsAttached => node is not null;

    internal int ListedPhases { get; set; }

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Removes the component from its node at the end of the frame.</summary>
    public void Destroy() => World.Current.Scheduler.DestroyLater(() =>
    {
        DestroyNow();
        Node.Detach(this);
    });

    /// <summary>
    /// Runs the steps up to their first wait at once and the rest on later frames. The routine ends when the node is
    /// deactivated or the component destroyed, and does not start on an inactive node.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines() => World.Current.Routines.StopAll(this);

    /// <summary>Calls the action after so many seconds (0: in the next frame), as a routine of this component.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>When the component is added to its node, which may be long before the node joins a scene.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the node first becomes active, before its children's; also for a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first recurring step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds, before the frame's update.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates, routines and tweens: where animators write.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>After the animators: where code overrides what they wrote.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnPhysics() { }

    /// <summary>Last before drawing: where geometry is computed.</summary>
    protected virtual void OnDeform() { }

    /// <summary>When the frame is complete and laid out, so that <see cref="Capture"/> sees all of it.</summary>
    protected virtual void OnEndOfFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>When the application is paused (true) or resumed (false).</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>When the application ends, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is on a node already.");
        OnAttach();
    }

    internal void SyncLife()
    {
        if (node is { IsLive: true } && !IsCreated && !IsDestroyed)
        {
            IsCreated = true;
            Run(Phase.Create);
        }
        bool shouldRun = Enabled && node is { IsLive: true } && !IsDestroyed;
        if (shouldRun == IsRunning)
        {
            return;
        }
        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Scheduler.Enlist(this);
        }
        Run(shouldRun ? Phase.Enable : Phase.Disable);
    }

    internal void StartOnce()
    {
        if (!isStarted)
        {
            isStarted = true;
            Run(Phase.Start);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsDestroyed = true;
        SyncLife();
        if (IsCreated)
        {
            Run(Phase.Destroy);
        }
    }

    internal void Run(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.FixedUpdate: OnFixedUpdate(); break;
                case Phase.Update: OnUpdate(); break;
                case Phase.Animate: OnAnimate(); break;
                case Phase.LateUpdate: OnLateUpdate(); break;
                case Phase.Physics: OnPhysics(); break;
                case Phase.Deform: OnDeform(); break;
                case Phase.EndOfFrame: OnEndOfFrame(); break;
                case Phase.Create: OnCreate(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Start: OnStart(); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
                case Phase.Pause: OnPause(true); break;
                case Phase.Resume: OnPause(false); break;
                case Phase.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
