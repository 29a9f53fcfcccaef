namespace Movra.App;

public sealed record SoundInfo(
    Sheet<SoundInfo.BgmDataParam> BgmDataSheet,
    Sheet<SoundInfo.SeDataParam> SeDataSheet,
    Sheet<SoundInfo.AlarmParam> AlarmSheet,
    Sheet<SoundInfo.SplashParam> SplashSheet)
{
    public const string DataPath = "Assets/SoundInfo";

    /// <summary>A tag's number is its id in the music sheet.</summary>
    public enum BgmTag
    {
        None = -1,
        Home,
        Cheerful,
        Tutorial,
        Sleep,
        Ending,
        Study,
        Reboot,
    }

    /// <summary>A tag's number is its id in the effect sheet.</summary>
    public enum SeTag
    {
        None = -1,
        Decision,
        GetItem,
        Touch,
        TouchLoop,
        HighTouch,
        HighTouchWait,
        Popup,
        MenuSelect,
        MenuCancel,
        Scroll,
        Put,
        Jamming,
        ElectronicEpic,
    }

    /// <param name="offered">The music picker offers it, and it may be the user's music at home.</param>
    public sealed record BgmDataParam([Unique] int id, string name, string path, bool offered = true);

    public sealed record SeDataParam([Unique] int id, string path);

    public sealed record AlarmParam([Unique] int id, string name, string path, float second);

    public sealed record SplashParam(string name, int min, int max);
}
