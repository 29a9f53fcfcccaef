namespace Movra.App;

public sealed partial class WebDataManager
{
    static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>How long a request may take before it fails: a silent server must not hold the hall up for ever.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long a server may keep silent before its answer begins. Shorter than <see cref="RequestTimeout"/>, so that
    /// a start against a server that says nothing goes offline soon, while a long download still has its time.
    /// </summary>
    public TimeSpan AnswerPatience { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The most that an answer may hold, the backup's included. A longer one fails the request, however it is sent:
    /// what comes from a server is read into memory.
    /// </summary>
    public long BodyLimit { get; init; } = 80L << 20;

    /// <summary>The token of the login, sent with each request to the HTTP services; the server checks it against the user id.</summary>
    public string? AccessToken { get; set; }

    /// <param name="limit">The most that the answer may hold; <see cref="BodyLimit"/> when not given.</param>
    public void BeginReqWebURL(string? webUrl, Action<WebResponse>? success, Action? fail, long? limit = null) =>
        Begin(webUrl, () => new HttpRequestMessage(HttpMethod.Get, webUrl), "ReqWebUrl url address : ", success,
            _ => fail?.Invoke(), limit ?? BodyLimit);

    /// <summary>A GET whose progress can be read while it runs, and whose failure tells its error text.</summary>
    /// <param name="limit">The most that the answer may hold; <see cref="BodyLimit"/> when not given.</param>
    public void BeginDownload(string? webUrl, DownloadProgress progress, Action<WebResponse>? success, Action<string>? fail,
        long? limit = null) =>
        Begin(webUrl, () => new HttpRequestMessage(HttpMethod.Get, webUrl), "ReqWebUrl url address : ", success, fail,
            limit ?? BodyLimit, progress);

    public void BeginCReqWebURLForm(string? webUrl, WebForm? form, Action<WebResponse>? success, Action? fail)
    {
        if (form is null)
        {
            Log.Error("form null");
            return;
        }
        Begin(webUrl, () => new HttpRequestMessage(HttpMethod.Post, webUrl) { Content = form.Content },
            "ReqWebUrl2 url address : ", success, _ => fail?.Invoke(), BodyLimit);
    }

    // Answers come on the main thread, on a later frame. Plain HTTP is refused but to this computer: the answers
    // include scripts that are run.
    void Begin(string? webUrl, Func<HttpRequestMessage> request, string log, Action<WebResponse>? success,
        Action<string>? fail, long limit, DownloadProgress? progress = null)
    {
        if (string.IsNullOrEmpty(webUrl))
        {
            Log.Error("web url null");
            return;
        }
        var world = World.Current;
        if (!PublisherAddress.IsAllowed(webUrl))
        {
            Log.Error("ReqWebUrl error not https: " + webUrl);
            world.Post(() => fail?.Invoke("not https"));
            return;
        }
        // Like all of this manager's entries, at error level.
        Log.Error(log + webUrl);
        var message = request();
        if (AccessToken is { } token && IsService(webUrl))
        {
            message.Headers.Authorization = new("Bearer", token);
        }
        _ = Send(world, message, success, fail, limit, progress);
    }

    // The token opens the account's backup, so it goes only to the publisher's own services.
    bool IsService(string webUrl) =>
        Uri.TryCreate(webUrl, UriKind.Absolute, out var target) && Uri.TryCreate(Config.HttpAdress, UriKind.Absolute, out var services)
        && Uri.Compare(target, services, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;

    async Task Send(World world, HttpRequestMessage request, Action<WebResponse>? success, Action<string>? fail,
        long limit, DownloadProgress? progress)
    {
        WebResponse response;
        using var expiry = new CancellationTokenSource(RequestTimeout);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(expiry.Token);
        silence.CancelAfter(AnswerPatience);
        try
        {
            using var reply = await Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token)
                .ConfigureAwait(false);
            silence.CancelAfter(Timeout.InfiniteTimeSpan); // It has spoken; the rest is the download's own time.
            byte[] body = await WebBody.Read(reply.Content, limit, progress, expiry.Token).ConfigureAwait(false);
            response = new((int)reply.StatusCode, reply.IsSuccessStatusCode ? null : $"HTTP/1.1 {(int)reply.StatusCode}", body);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            response = new(0, failure.Message, []);
        }
        finally
        {
            request.Dispose();
        }
        world.Post(() =>
        {
            if (response.Error is null)
            {
                success?.Invoke(response);
            }
            else
            {
                Log.Error("ReqWebUrl error " + response.Error);
                fail?.Invoke(response.Error);
            }
        });
    }
}
