namespace Movra.App;

/// <summary>The events that the publisher layer, the hall's scripts and the application exchange.</summary>
public static class NotiConst
{
    public const string DOWN_RES_OVER = "DownResOver";
    public const string UPDATE_SPEED = "UpdateSpeed";
    public const string STARTUP_LUAPLATFORM = "STARTUP_LUAPLATFORM";
    public const string LUAPLATFORM_COMPLETED = "LUAPLATFORM_COMPLETED";
}
