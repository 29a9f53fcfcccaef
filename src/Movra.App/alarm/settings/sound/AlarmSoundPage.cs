namespace Movra.App;

/// <summary>
/// Where an alarm's sound and volume are chosen. A tap previews the sound at the slider's volume; closing hands the
/// choice back to the page that opened it, which stores it.
/// </summary>
public sealed class AlarmSoundPage : Page
{
    readonly ToggleGroup toggleGroup = new();
    readonly List<AlarmSoundItem> itemList = [];

    /// <param name="select">The chosen sound; never null, since a sound is always marked.</param>
    public delegate void DisableCallback(SoundInfo.AlarmParam select, float volume);

    public required Slider Volume { get; init; }
    public required Func<SoundInfo.AlarmParam, AlarmSoundItem> ItemTemplate { get; init; }
    public required Node ItemParent { get; init; }

    /// <summary>The scene's music, which makes way for the previews.</summary>
    public required SoundBgm SoundBgm { get; init; }

    /// <summary>
    /// The previews' own source, at the slider's volume: the alarm channel and its volume are left to the alarms, and
    /// no switch of the options silences it, as none silences an alarm.
    /// </summary>
    public required AudioSource AudioSource { get; init; }

    /// <summary>Set by the layout once both exist.</summary>
    public AlarmPageController Controller { get; set; } = null!;

    public DisableCallback? DisableCallBack { private get; set; }

    /// <summary>The row that a stored id rings with: its own, or the first for an id that has none.</summary>
    public static SoundInfo.AlarmParam GetSoundInfo(int soundId) => SoundSystem.Instance.AlarmSoundOf(soundId);

    /// <summary>Prepares the page for the one who opens it next.</summary>
    public void Reset(DisableCallback callback, int id, float volume)
    {
        Log.Info($"Reset 方法里面的 volume value ：%f{volume}");
        DisableCallBack = callback;
        ResetList(GetSoundInfo(id).id);
        Volume.SetSilently(volume);
    }

    public SoundInfo.AlarmParam GetNowSoundParam() =>
        itemList.Find(item => item.IsOn)?.Param ?? SoundSystem.Instance.AlarmSounds[0];

    public void OnVolumeChanged(float value)
    {
        Log.Info($"OnVolumeChanged 方法里面的 volume value ：{value}");
        AudioSource.Volume = value;
    }

    public void OnBack()
    {
        SoundSeScript.Play(SoundInfo.SeTag.MenuCancel);
        Controller.RemovePage(FadeType.SlideDown);
    }

    public override Animator Enable(FadeType type)
    {
        SoundBgm.Stop();
        return base.Enable(type);
    }

    public override Animator Disable(FadeType type)
    {
        StopPreview();
        Log.Info($"Disable 方法里面的 volume value ：{Volume.Value}");
        DisableCallBack?.Invoke(GetNowSoundParam(), Volume.Value);
        SoundBgm.Play();
        return base.Disable(type);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info($"this.volume.value:{Volume.Value}");
        foreach (var row in SoundSystem.Instance.AlarmSounds)
        {
            var item = ItemParent.AddChild(ItemTemplate(row));
            item.Init(toggleGroup, ItemSelected);
            itemList.Add(item);
        }
        Volume.Changed += OnVolumeChanged;
    }

    // An alarm that rings meanwhile is not to be heard over a preview.
    protected override void OnUpdate()
    {
        if (AudioSource.IsPlaying && AlarmSystem.Instance.IsCalling)
        {
            StopPreview();
        }
    }

    protected override void OnDestroy() => StopPreview();

    void ResetList(int nowId)
    {
        foreach (var item in itemList)
        {
            item.Toggle.SetSilently(item.Param.id == nowId);
            item.Recolour();
        }
    }

    void ItemSelected(int soundId)
    {
        StopPreview();
        Log.Info($"ItemSelected 方法里面的 volume value :{Volume.Value}");
        if (SoundSystem.Instance.GetAlarmAudioClip(soundId) is { } clip)
        {
            AudioSource.Clip = clip;
            AudioSource.Volume = Volume.Value;
            AudioSource.Play();
        }
    }

    void StopPreview() => AudioSource.Stop();
}
