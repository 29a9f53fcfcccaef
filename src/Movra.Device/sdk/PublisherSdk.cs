using System.Text.Json;
using System.Text.Json.Nodes;

namespace Movra.Device;

/// <summary>
/// The publisher's SDK as this phone has it: it logs in against the publisher's server and answers every call on a
/// later frame, by a message to the node "PhoneManager". Nothing here pays or installs anything.
/// </summary>
public sealed class PublisherSdk(Phone phone)
{
    public const string Receiver = "PhoneManager";
    public const string ServerSetting = "publisher.server";
    const int LoginSuccess = 4, LoginFail = 5, LoginTimeout = 6, InitSuccess = 1, PayFail = 11;
    const int RealNameRegistered = 27, ExitSuccess = 36;
    static readonly TimeSpan LoginTime = TimeSpan.FromSeconds(10);

    /// <summary>The most that a login's answer may hold: a handful of short fields.</summary>
    public const long LoginReplyLimit = 64 << 10;

    const string LostTitle = "无法恢复原来的账号";
    const string LostText = "这台电脑的登录信息已损坏，\n所以登录了一个新账号。\n原来账号的数据没有删除，保存在：\n{0}";

    public void Init() => Answer("OnInitCallback", Json(new() { ["resultCode"] = InitSuccess, ["msg"] = "" }));

    /// <summary>Logs this computer's account in, making it on the first login.</summary>
    public void Login()
    {
        var world = World.Current;
        string server = Settings.Get(ServerSetting).TrimEnd('/');
        var device = DeviceLogin.Of(world.Host.DataPath);
        _ = LogIn(world, server, device);
    }

    public void LogOut() => Answer("OnLogOutCallback", "");

    public void OnRealNameRegister() => Answer("OnRealNameRegisterCallback", $"{RealNameRegistered}");

    /// <summary>There is no shop behind this SDK: every payment fails, and says why.</summary>
    public void Pay(string order) => Answer("PayCallback", Json(new() { ["resultCode"] = PayFail, ["msg"] = "没有真实支付" }));

    public void ExitSDK() => Answer("OnExitCallBack", $"{ExitSuccess}");

    public void submitExtraData(string role)
    {
    }

    public void getInitParams(string data) => Answer("ParamsContentCallBack", Json(new() { ["open"] = true }));

    /// <summary>Shows where the checked package lies. It is not run: Movra is updated by its own installer.</summary>
    public void InstallApk(string path) =>
        phone.Overlay.ShowMessage("新版本", $"新版本已下载到 {path}，请从那里安装。");

    async Task LogIn(World world, string server, DeviceLogin device)
    {
        string answer;
        try
        {
            // The login's token must not cross the network in the clear.
            if (!Uri.TryCreate(server, UriKind.Absolute, out var address)
                || !(address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback)))
            {
                throw new InvalidOperationException($"The publisher's server {server} is no https address.");
            }
            using var http = new HttpClient { Timeout = LoginTime };
            using var reply = await http.PostAsync(server + "/login",
                new FormUrlEncodedContent([new("device", device.Name)]));
            JsonObject? login = null;
            if (reply.IsSuccessStatusCode)
            {
                await using var body = await reply.Content.ReadAsStreamAsync();
                login = JsonNode.Parse(await BoundedCopy.ReadAllAsync(body, LoginReplyLimit)) as JsonObject;
            }
            answer = login is null
                ? Json(new() { ["resultCode"] = LoginFail })
                : Json(new()
                {
                    ["resultCode"] = LoginSuccess,
                    ["userId"] = login["userId"]?.DeepClone(),
                    ["token"] = login["token"]?.DeepClone(),
                    ["directory"] = login["directory"]?.DeepClone(),
                    ["password"] = login["password"]?.DeepClone(),
                    ["tutorialState"] = login["tutorialState"]?.DeepClone(),
                });
        }
        catch (TaskCanceledException)
        {
            answer = Json(new() { ["resultCode"] = LoginTimeout });
        }
        catch (Exception failure) when (failure is HttpRequestException or JsonException or UriFormatException
            or InvalidOperationException or IOException)
        {
            answer = Json(new() { ["resultCode"] = LoginFail });
        }
        world.Post(() =>
        {
            if ((JsonNode.Parse(answer)?["directory"] as JsonValue)?.TryGetValue(out string? directory) == true)
            {
                device.Succeeded(directory);
                if (device.KeptAccounts is { } kept)
                {
                    phone.Overlay.ShowMessage(LostTitle, string.Format(LostText, string.Join("\n", kept)));
                }
            }
            Scenes.Send(Receiver, "OnLoginCallback", answer);
        });
    }

    static void Answer(string message, string argument) =>
        World.Current.Post(() => Scenes.Send(Receiver, message, argument));

    static string Json(JsonObject members) => members.ToJsonString();
}
