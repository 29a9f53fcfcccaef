namespace Movra.App;

/// <summary>The step of the launch in which Zoh says hello, in words that suit how well he knows the user.</summary>
public sealed class LaunchSplashVoice : Component, IFsmData
{
    public const string Directory = "Sound/Voice/";

    ResourceRequest<AudioClip>? req;
    Action? callBack;

    public required AudioSource AudioSource { get; init; }

    public Action FsmEnter => LoadEnter;

    public Action FsmUpdate => LoadUpdate;

    public Action? FsmExit => null;

    public static string GetVoiceFileName()
    {
        int level = SaveSystem.Instance.SaveData.CharacterData.NowRelationLevel;
        level = Math.Clamp(level, 0, RelationInfo.Relation.Level.Max);
        var rows = SoundSystem.Instance.SplashData;
        if (rows.FirstOrDefault(row => row.min <= level && level <= row.max) is { } fitting)
        {
            return fitting.name;
        }
        Log.Error("无法找到启动语音");
        return rows[0].name;
    }

    /// <summary>Sets what runs once he has finished, or at once when he stays silent.</summary>
    public void Init(Action finished) => callBack = finished;

    void LoadEnter()
    {
        if (SaveSystem.Instance.SaveData.OptionData.VoiceCheck && !TutorialSystem.Instance.IsTutorial)
        {
            req = Resources.LoadAsync<AudioClip>(Directory + GetVoiceFileName());
        }
    }

    void LoadUpdate()
    {
        if (req is { IsDone: true })
        {
            AudioSource.Clip = req.Asset;
            req = null;
            AudioSource.Play();
        }
        else if (req is null && !AudioSource.IsPlaying)
        {
            callBack?.Invoke();
        }
    }
}
