namespace Movra.App;

/// <summary>
/// Downloads one file at a time, in the order asked, and fetches an address only once a run. While a file comes, its
/// progress is reported every frame. Callbacks come on the main thread; one that is null is skipped.
/// </summary>
public sealed class DownLoadManager : Manager
{
    readonly Queue<DownLoadRequest> loadDict = new();
    readonly HashSet<string> waitDict = [];
    readonly HashSet<string> completeList = [];
    bool running;

    /// <summary>The most that one downloaded file may hold: the application's package is the largest.</summary>
    public const long FileLimit = 256L << 20;

    public required WebDataManager Web { get; init; }

    public void AddWWWRequest(string url, Action<LoadParam?>? completeFunction, Action<string>? errorFunction = null,
        Action<float>? processFunction = null)
    {
        if (completeList.Contains(url))
        {
            completeFunction?.Invoke(null);
        }
        else if (waitDict.Contains(url))
        {
            processFunction?.Invoke(0);
        }
        else
        {
            waitDict.Add(url);
            loadDict.Enqueue(new DownLoadRequest(url, completeFunction, errorFunction, processFunction));
        }
    }

    protected override void OnUpdate()
    {
        if (!running && loadDict.Count > 0)
        {
            running = true;
            StartRoutine(DownLoad());
        }
    }

    // The next request starts only once the last one's callback has returned. A callback that throws ends the
    // routine, which then is no longer marked as running, so that the next frame starts it again.
    IEnumerable<Wait> DownLoad()
    {
        try
        {
            yield return Wait.EndOfFrame;
            while (loadDict.TryDequeue(out var request))
            {
                var progress = new DownloadProgress();
                WebResponse? response = null;
                string? error = null;
                if (string.IsNullOrEmpty(request.fileUrl))
                {
                    error = "web url null";
                }
                else
                {
                    Web.BeginDownload(request.fileUrl, progress, answer => response = answer, failure => error = failure, FileLimit);
                }
                while (response is null && error is null)
                {
                    request.processFunction?.Invoke(progress.Value);
                    yield return Wait.NextFrame;
                }
                if (error is not null)
                {
                    Log.Error("下载出错： " + error);
                    request.errorFunction?.Invoke(error);
                }
                else
                {
                    request.processFunction?.Invoke(1);
                    request.completeFunction?.Invoke(new LoadParam(request.fileUrl, response!));
                    waitDict.Remove(request.fileUrl);
                    completeList.Add(request.fileUrl);
                }
                yield return Wait.EndOfFrame;
            }
            Log.Info("The download queue is empty.");
        }
        finally
        {
            running = false;
        }
    }

    sealed record DownLoadRequest(string fileUrl, Action<LoadParam?>? completeFunction, Action<string>? errorFunction,
        Action<float>? processFunction);
}

/// <summary>A finished download.</summary>
public sealed record LoadParam(string fileUrl, WebResponse www);
