/*
 * Sends requests to the publisher's SDK through the platform's current activity. InitAndroidSDK
 * fetches that activity once and starts the SDK; later requests go through Call, which needs the
 * activity to be set. Requests return nothing: an outcome comes later to one of the callback
 * methods in the other half of the class. Requests with many values travel as one JSON string.
 * Masked and ResultCode serve those callbacks, turning an answer into loggable text or a number.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Movra.App;

/// <summary>
/// The application's side of the publisher's SDK: it calls the SDK by method name on the activity, and the SDK
/// answers by messages to this node. Only the login reaches the rest, as events for the hall's scripts.
/// </summary>
public sealed partial class PhoneManager : Component
{
    public const string SdkLoginSuccess = NotiConst.SDKLOGIN_SUCCESS;
    public const string SdkLoginFail = NotiConst.SDKLOGIN_FAIL;
    public const string SdkLoginTimeout = NotiConst.SDKLOGIN_TIMEOUT;

    IPlugin? activity;

    /// <summary>
    /// Searches the scenes first and makes a node only when none holds this component, so callers
    /// share one activity and one SDK start.
    /// </summary>
    public static PhoneManager Instance => Scenes.Find<PhoneManager>()
        ?? Scenes.Keep(new Node(nameof(PhoneManager)).Add(new PhoneManager()));

    protected override void OnCreate() => InitAndroidSDK();

    public void InitAndroidSDK()
    {
        // Once an activity is held, a repeated call returns before "Init" is sent again; while it
        // is null, a new call looks for it anew.
        if (activity is not null)
        {
            return;
        }
        activity = Platform.CurrentActivity;
        Log.Info("获取安卓实例化对象！！   JO is NuLL：  " + (activity is null ? "True" : "False"));
        Call("Init");
    }

    public void LaunchLoginActivity()
    {
        Log.Info("调取登录接口");
        Call("Login");
    }

    public void LaunchLoginActivitySDK() => LaunchLoginActivity();

    public void AccountToLogOut()
    {
        Log.Info("用户登出");
        Call("LogOut");
    }

    public void OnRealNameRegister()
    {
        Log.Info("调取实名认证接口");
        Call("OnRealNameRegister");
    }

    public void RequestPay(int buyNum, int coinNum, string extension, int price, string productId, string productName,
        string productDesc, string roleId, int roleLevel, string roleName, string serverId, string serverName, string vip,
        string payNotifyUrl)
    {
        Log.Info("调取支付接口");
        // The keys are literal text, not taken from the parameters, so renaming a parameter leaves
        // the message unchanged while changing a key alters what the SDK receives. PayCallback
        // gets the outcome.
        Call("Pay", new JsonObject
        {
            ["buyNum"] = buyNum,
            ["coinNum"] = coinNum,
            ["extension"] = extension,
            ["price"] = price,
            ["productId"] = productId,
            ["productName"] = productName,
            ["productDesc"] = productDesc,
            ["roleId"] = roleId,
            ["roleLevel"] = roleLevel,
            ["roleName"] = roleName,
            ["serverId"] = serverId,
            ["serverName"] = serverName,
            ["vip"] = vip,
            ["payNotifyUrl"] = payNotifyUrl,
        }.ToJsonString());
    }

    public void OnGameQuit()
    {
        Log.Info("调取退出接口");
        // This only asks; the application quits when OnExitCallBack receives 36.
        Call("ExitSDK");
    }

    public void RecordUserRole(int moneyNum, long roleCreateTime, string roleID, string roleName, string roleLevel,
        long roleLevelUpTime, int serverID, string serverName, int dataType)
    {
        Log.Info("调取上报用户角色信息");
        Call("submitExtraData", new JsonObject
        {
            ["moneyNum"] = moneyNum,
            ["roleCreateTime"] = roleCreateTime,
            ["roleID"] = roleID,
            ["roleName"] = roleName,
            ["roleLevel"] = roleLevel,
            ["roleLevelUpTime"] = roleLevelUpTime,
            ["serverID"] = serverID,
            ["serverName"] = serverName,
            ["dataType"] = dataType,
        }.ToJsonString());
    }

    public void GetInitParams(string data) => Call("getInitParams", data);

    public void InstallApk(string apkPath) => Call("InstallApk", apkPath);

    void Call(string method, params object?[] arguments)
    {
        // Without an activity the request is dropped and logged, so no callback follows it.
        if (activity is null)
        {
            Log.Error($"The publisher's SDK is missing: {method} is not called.");
            return;
        }
        activity.Call(method, arguments);
    }

    /// <summary>The answer with its token and other secrets blanked, for the log.</summary>
    internal static string Masked(string json)
    {
        try
        {
            // An array, a bare value or a JSON null parses but has no members to mask, so its
            // content stays out of the log.
            if (JsonNode.Parse(json) is not JsonObject members)
            {
                return "(no JSON)";
            }
            // The loop walks the names, not the object, so members can be replaced on the way.
            // {"token":"abc","uid":1} becomes {"token":"***","uid":1}.
            foreach (string secret in new[] { "token", "password", "extension" }.Where(members.ContainsKey))
            {
                members[secret] = "***";
            }
            return members.ToJsonString();
        }
        catch (JsonException)
        {
            return "(no JSON)";
        }
    }

    static int? ResultCode(string json)
    {
        try
        {
            var code = JsonNode.Parse(json)?["resultCode"];
            // Going through text accepts both 4 and "4"; an absent code becomes empty text, which
            // fails to parse and gives null, as 4.5 does.
            string text = code?.ToString().Trim() ?? "";
            return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
