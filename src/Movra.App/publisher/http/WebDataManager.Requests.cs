namespace Movra.App;

public sealed partial class WebDataManager
{
    static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>The token of the login, sent with each request; the server checks it against the user id.</summary>
    public string? AccessToken { get; set; }

    public void BeginReqWebURL(string? webUrl, Action<WebResponse>? success, Action? fail) =>
        Begin(webUrl, () => new HttpRequestMessage(HttpMethod.Get, webUrl), "ReqWebUrl url address : ", success, fail);

    public void BeginCReqWebURLForm(string? webUrl, WebForm? form, Action<WebResponse>? success, Action? fail)
    {
        if (form is null)
        {
            Log.Error("form null");
            return;
        }
        Begin(webUrl, () => new HttpRequestMessage(HttpMethod.Post, webUrl) { Content = form.Content },
            "ReqWebUrl2 url address : ", success, fail);
    }

    // Answers come on the main thread, on a later frame. Plain HTTP is refused but to this computer: the answers
    // include scripts that are run.
    void Begin(string? webUrl, Func<HttpRequestMessage> request, string log, Action<WebResponse>? success, Action? fail)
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
            world.Post(() => fail?.Invoke());
            return;
        }
        Log.Error(log + webUrl);
        var message = request();
        if (AccessToken is { } token)
        {
            message.Headers.Authorization = new("Bearer", token);
        }
        _ = Send(world, message, success, fail);
    }

    static async Task Send(World world, HttpRequestMessage request, Action<WebResponse>? success, Action? fail)
    {
        WebResponse response;
        try
        {
            using var reply = await Http.SendAsync(request).ConfigureAwait(false);
            byte[] body = await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            response = new((int)reply.StatusCode, reply.IsSuccessStatusCode ? null : $"HTTP/1.1 {(int)reply.StatusCode}", body);
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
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
                fail?.Invoke();
            }
        });
    }
}
