namespace Movra.App;

/// <summary>
/// Downloads one file at a time, in the order asked, and fetches an address only once a run. Callbacks come on the
/// main thread; one that is null is skipped.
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
        if (running || !loadDict.TryDequeue(out var request))
        {
            return;
        }
        running = true;
        request.processFunction?.Invoke(0);
        Web.BeginReqWebURL(request.fileUrl, response =>
        {
            running = false;
            request.processFunction?.Invoke(1);
            waitDict.Remove(request.fileUrl);
            completeList.Add(request.fileUrl);
            request.completeFunction?.Invoke(new LoadParam(request.fileUrl, response));
        }, () =>
        {
            running = false;
            Log.Error("下载出错： " + request.fileUrl);
            request.errorFunction?.Invoke("download failed");
        }, FileLimit);
    }

    sealed record DownLoadRequest(string fileUrl, Action<LoadParam?>? completeFunction, Action<string>? errorFunction,
        Action<float>? processFunction);
}

/// <summary>A finished download.</summary>
public sealed record LoadParam(string fileUrl, WebResponse www);
