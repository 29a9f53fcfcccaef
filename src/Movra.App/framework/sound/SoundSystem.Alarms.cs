namespace Movra.App;

public sealed partial class SoundSystem
{
    readonly Dictionary<int, IAlarmSound> residentAlarm = [];

    /// <summary>The device's alarm volume from before the first of the alarms that are ringing.</summary>
    float? lastVolume;

    /// <summary>The device's volume streams.</summary>
    public enum Type
    {
        Alarm,
    }

    public IReadOnlyList<SoundInfo.AlarmParam> AlarmSounds => info.AlarmSheet.Param;

    ISoundUtility SoundUtil => field ??= new AndroidSoundUtility();

    public float GetVolume(Type type) => SoundUtil.GetVolume(type);

    public void SetVolume(Type type, float volume) => SoundUtil.SetVolume(type, volume);

    /// <summary>The sound that rings for a stored id: the first one, where the id has no row.</summary>
    public SoundInfo.AlarmParam AlarmSoundOf(int soundId) =>
        AlarmSounds.FirstOrDefault(row => row.id == soundId) ?? AlarmSounds[0];

    /// <summary>Keeps ready exactly the sounds that an alarm may ring. Call it after alarms change.</summary>
    public void ResetAlarm()
    {
        int[] wanted = SaveSystem.InstanceOrNull?.SaveData.AlarmSettings is { } settings
            ? [settings.SoundId, .. settings.Situation.Where(alarm => alarm.Enable).Select(alarm => alarm.SoundId)]
            : [];
        wanted = Array.ConvertAll(wanted, id => AlarmSoundOf(id).id);
        foreach (int id in wanted)
        {
            if (!residentAlarm.ContainsKey(id) && AlarmPath(id) is { } path)
            {
                var sound = new AndroidAlarmSound();
                sound.Load(path);
                residentAlarm[id] = sound;
            }
        }
        foreach (int id in residentAlarm.Keys.Except(wanted).ToList())
        {
            residentAlarm[id].Release();
            residentAlarm.Remove(id);
        }
    }

    public void PlayAlarm(int alarmSoundId, float volume)
    {
        SilenceAlarms();
        if (residentAlarm.TryGetValue(alarmSoundId, out var sound))
        {
            lastVolume ??= GetVolume(Type.Alarm);
            SetVolume(Type.Alarm, volume);
            sound.Play();
        }
    }

    public void StopAlarm()
    {
        SilenceAlarms();
        if (lastVolume is { } volume)
        {
            SetVolume(Type.Alarm, volume);
            lastVolume = null;
        }
    }

    /// <summary>The clip for a preview, or null for an unknown id.</summary>
    public AudioClip? GetAlarmAudioClip(int alarmSoundId) =>
        AlarmPath(alarmSoundId) is { } path ? Resources.Load<AudioClip>(path) : null;

    string? AlarmPath(int id) => AlarmSounds.FirstOrDefault(row => row.id == id)?.path;

    void SilenceAlarms()
    {
        foreach (var sound in residentAlarm.Values)
        {
            sound.Stop();
        }
    }
}
