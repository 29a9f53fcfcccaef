/*
 * Receives the SDK's answers to the calls made in the other half of the class. A handler with an
 * argument first passes it to Missing, which logs and stops it on null or empty text. Login and
 * exit then branch on a numeric code: a login code becomes an event on GlobalDispatcher, and exit
 * success quits the application. The other answers end in the log.
 */
using System.Globalization;

namespace Movra.App;

// What the SDK answers. Logins and payments carry secrets, so only their masked form reaches the log.
public sealed partial class PhoneManager
{
    /// <summary>
    /// The login codes are read from resultCode in its JSON; the exit codes come as bare text.
    /// </summary>
    const int LoginSuccess = 4, LoginFail = 5, LoginTimeout = 6, ExitSuccess = 36, ExitFail = 37;

    public void OnInitCallback(string json)
    {
        if (Missing(json, "初始化失败 ，返回参数为NULL！！！"))
        {
            return;
        }
        Log.Info("初始化回调:  " + Masked(json));
    }

    public void OnLoginCallback(string json)
    {
        if (Missing(json, "登录失败 ，返回参数为NULL！！！"))
        {
            return;
        }
        Log.Info("登陆完成后回调:  " + Masked(json));
        // Broken JSON, a missing code and a non-integer all give null here, so listeners get no
        // event for that login.
        if (ResultCode(json) is not { } code)
        {
            Log.Error("The login's answer has no result code.");
            return;
        }
        Log.Info(new string('@', 30) + "   " + code);
        var events = GlobalDispatcher.GetInstance();
        switch (code)
        {
            // Success passes on the whole unmasked answer; the two failures carry no data.
            case LoginSuccess: events.DispatchEvent(SdkLoginSuccess, json, "Android_"); break;
            case LoginFail: events.DispatchEvent(SdkLoginFail); break;
            case LoginTimeout: events.DispatchEvent(SdkLoginTimeout); break;
        }
    }

    public void OnSwitchAccountCallback(string json)
    {
        if (!Missing(json, "登录失败 ，返回参数为NULL！！！"))
        {
            Log.Info("切换到新账号的回调:  " + Masked(json));
        }
    }

    public void OnLogOutCallback() => Log.Info("用户登出");

    public void PayCallback(string json)
    {
        if (!Missing(json, "支付失败 ，返回参数为NULL！！！"))
        {
            Log.Info("支付回调:  " + ResultCode(json));
        }
    }

    public void OnRealNameRegisterCallback(string code) => Missing(code, "实名认证失败 ，返回参数为NULL！！！");

    public void ParamsContentCallBack(string json)
    {
        if (!Missing(json, "ParamsContentCallBack : 返回值为NUll !!!"))
        {
            Log.Info("是否开服的接口数据：  " + Masked(json));
        }
    }

    public void OnExitCallBack(string code)
    {
        if (Missing(code, "SDK退出接口回调 : 返回值为NUll !!!"))
        {
            return;
        }
        Log.Info("SDK退出接口 回调");
        // Trimming lets " 36 " quit; a number other than 36 or 37 does nothing.
        if (!int.TryParse(code.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int result))
        {
            Log.Error("The exit's answer is no number: " + code);
        }
        else if (result == ExitSuccess)
        {
            Application.Quit();
        }
        else if (result == ExitFail)
        {
            Log.Info("SDK退出失败 : 返回值为 ResultCode.CODE_EXIT_FAIL");
        }
    }

    /// <summary>
    /// True means the caller must stop.
    /// </summary>
    static bool Missing(string? argument, string error)
    {
        if (!string.IsNullOrEmpty(argument))
        {
            return false;
        }
        Log.Error(error);
        return true;
    }
}
