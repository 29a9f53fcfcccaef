using System.Collections.Concurrent;

namespace Movra.App;

/// <summary>Writes save jobs on a worker thread, so that a frame never waits for the disk.</summary>
public sealed partial class SaveThread : Component
{
    const int RetryButton = 1;

    // After the scene's own steps, so the question is not closed again at once.
    const short AskAgainPriority = 20;

    // Long enough for a burst of requests to merge into one write.
    static readonly TimeSpan GatherTime = TimeSpan.FromMilliseconds(1);

    readonly object jobLocker = new();
    readonly ConcurrentQueue<Job> endJobList = new();
    SaveSystem saveSystem = null!;
    Thread? thread;
    bool isShowErrorDialog;

    // Guarded by jobLocker, which is pulsed whenever one of them changes.
    Job? waitingJob;
    bool isWriting;
    State state;

    enum State
    {
        Normal,
        EndRequest,
        End,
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
            Monitor.PulseAll(jobLocker);
            waitingJob.RecalcData();
            waitingJob.Callback += callback;
        }

        // Others save in their own quit steps, which may come after the worker has ended.
        if (state == State.End)
        {
            WriteWaitingJob();
            EndJobbCallback();
        }
    }

    /// <summary>Whether no save waits, is written or has yet to report: the files stand as they will stay.</summary>
    public bool IsIdle
    {
        get
        {
            lock (jobLocker)
            {
                return waitingJob is null && !isWriting && endJobList.IsEmpty;
            }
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

    void End()
    {
        if (thread is null || state == State.End)
        {
            return;
        }
        lock (jobLocker)
        {
            state = State.EndRequest;
            Monitor.PulseAll(jobLocker);
        }
        thread.Join();
        state = State.End;
        while (!endJobList.IsEmpty)
        {
            EndJobbCallback();
        }
    }

    void ThreadMain()
    {
        while (WaitForJob())
        {
            Thread.Sleep(GatherTime);
            WriteWaitingJob();
        }
    }

    /// <returns>False when the worker is to end, which it does only once no job waits.</returns>
    bool WaitForJob()
    {
        lock (jobLocker)
        {
            while (waitingJob is null && state == State.Normal)
            {
                Monitor.Wait(jobLocker);
            }
            return waitingJob is not null;
        }
    }

    void WriteWaitingJob()
    {
        Job job;
        lock (jobLocker)
        {
            (job, waitingJob, isWriting) = (waitingJob!, null, true);
        }
        saveSystem.SaveExecute(job);
        endJobList.Enqueue(job);
        lock (jobLocker)
        {
            isWriting = false;
            Monitor.PulseAll(jobLocker);
        }
    }

    void EndJobbCallback()
    {
        if (!endJobList.TryDequeue(out var job))
        {
            return;
        }
        job.Reports.ForEach(AppUtil.SendException);
        job.Callback?.Invoke();
        if (!job.Success && !isShowErrorDialog && state == State.Normal)
        {
            ShowErrorDialog(job);
        }
    }

    void ShowErrorDialog(Job job)
    {
        string title = string.Format(SaveSystem.SaveErrorText, job.ErrorCode);
        string[] texts = job.ErrorStr is null ? [title] : [title, job.ErrorStr];
        var layout = job.ErrorStr is null ? DialogSystem.Layout.Title : DialogSystem.Layout.TitleContent;
        isShowErrorDialog = true;
        DialogSystem.Instance.Show(texts, SaveSystem.SaveErrorButton, AnswerErrorDialog, layout);
    }

    void AnswerErrorDialog(int button)
    {
        isShowErrorDialog = false;
        if (button == RetryButton)
        {
            saveSystem.Save();
        }
        else if (button == DialogSystem.NoChoice && LoadSystem.InstanceOrNull is { IsExecution: true } loading)
        {
            // A scene change closed the question before the user could answer. Trying again in the next scene asks
            // once more if the failure lasts, rather than leaving the change unwritten without a word.
            loading.AddLoadEndCallBack(saveSystem.Save, AskAgainPriority);
        }
    }
}
