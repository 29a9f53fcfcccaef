namespace Movra.App;

/// <summary>
/// Writes save jobs on a worker thread, so that a frame never waits for the disk, and hands the finished ones back to
/// the main thread one a frame. It only writes: <see cref="Failed"/> tells whoever reports a failure.
/// </summary>
/// <remarks>
/// Three locks, never held together and never during file work, guard what both threads touch: <c>jobLocker</c> the
/// waiting job and whether one is being written, <c>endJobLocker</c> the finished jobs, <c>stateLocker</c> the state.
/// </remarks>
public sealed partial class SaveThread : Component
{
    // Long enough for a burst of requests to merge into one write.
    static readonly TimeSpan GatherTime = TimeSpan.FromMilliseconds(1);

    readonly object jobLocker = new();
    readonly object endJobLocker = new();
    readonly object stateLocker = new();

    // Set whenever there may be work; the worker sleeps on it instead of polling.
    readonly AutoResetEvent wake = new(false);

    readonly Queue<Job> endJobList = new();
    SaveSystem saveSystem = null!;
    Thread? thread;

    // Guarded by jobLocker. It is pulsed when a write ends, the one change that can clear both for a waiter in
    // WaitUntilWritten: taking a job only moves it from waiting to being written.
    Job? waitingJob;
    bool isWriting;

    // Guarded by stateLocker.
    State state;

    enum State
    {
        Normal,
        EndRequest,
        End,
    }

    /// <summary>On the main thread, for a job that failed while the application runs on.</summary>
    public event Action<Job>? Failed;

    /// <summary>Whether no save waits, is written or has yet to report: the files stand as they will stay.</summary>
    public bool IsIdle
    {
        get
        {
            // A written job is among the finished ones before it stops counting as being written.
            lock (jobLocker)
            {
                if (waitingJob is not null || isWriting)
                {
                    return false;
                }
            }
            lock (endJobLocker)
            {
                return endJobList.Count == 0;
            }
        }
    }

    State CurrentState
    {
        get
        {
            lock (stateLocker)
            {
                return state;
            }
        }
        set
        {
            lock (stateLocker)
            {
                state = value;
            }
        }
    }

    public void Begin(SaveSystem owner)
    {
        saveSystem = owner;
        thread = new Thread(ThreadMain) { Name = nameof(SaveThread), IsBackground = true };
        thread.Start();
    }

    /// <param name="callback">Runs on the main thread once the job is finished, whether or not it succeeded.</param>
    public void RequestSave(Action? callback = null)
    {
        lock (jobLocker)
        {
            waitingJob ??= new Job(saveSystem.SaveDatas);
            waitingJob.RecalcData();
            waitingJob.Callback += callback;
        }
        wake.Set();

        // Others save in their own quit steps, which may come after the worker has ended.
        if (CurrentState == State.End)
        {
            WriteWaitingJob();
            EndJobbCallback();
        }
    }

    /// <summary>Blocks until every requested save has been tried.</summary>
    public void WaitUntilWritten()
    {
        lock (jobLocker)
        {
            while (waitingJob is not null || isWriting)
            {
                Monitor.Wait(jobLocker);
            }
        }
    }

    protected override void OnUpdate() => EndJobbCallback();

    protected override void OnQuit() => End();

    protected override void OnDestroy() => End();

    /// <summary>Asks the worker to stop once every waiting job is written, waits for it, and delivers them all.</summary>
    void End()
    {
        if (thread is null || CurrentState != State.Normal)
        {
            return;
        }
        CurrentState = State.EndRequest;
        wake.Set();
        thread.Join();
        while (EndJobbCallback())
        {
        }
    }

    void ThreadMain()
    {
        while (true)
        {
            wake.WaitOne();
            Thread.Sleep(GatherTime);
            var seen = CurrentState;
            while (WriteWaitingJob())
            {
            }
            if (seen != State.Normal)
            {
                break;
            }
        }
        CurrentState = State.End;
    }

    /// <returns>Whether there was a job to write.</returns>
    bool WriteWaitingJob()
    {
        Job? job;
        lock (jobLocker)
        {
            (job, waitingJob) = (waitingJob, null);
            isWriting = job is not null;
        }
        if (job is null)
        {
            return false;
        }
        saveSystem.SaveExecute(job);
        lock (endJobLocker)
        {
            endJobList.Enqueue(job);
        }
        lock (jobLocker)
        {
            isWriting = false;
            Monitor.PulseAll(jobLocker);
        }
        return true;
    }

    /// <returns>Whether a finished job was delivered.</returns>
    bool EndJobbCallback()
    {
        Job? job;
        lock (endJobLocker)
        {
            if (!endJobList.TryDequeue(out job))
            {
                return false;
            }
        }
        job.Reports.ForEach(AppUtil.SendException);
        job.Callback?.Invoke();
        if (!job.Success && CurrentState == State.Normal)
        {
            Failed?.Invoke(job);
        }
        return true;
    }
}
