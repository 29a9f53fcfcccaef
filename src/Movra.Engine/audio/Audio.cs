namespace Movra.Engine;

/// <summary>The sound of the current world. Scenes play theirs through an <see cref="AudioSource"/>.</summary>
public static class Audio
{
    /// <summary>Samples a second, of every clip and of the output.</summary>
    public const int SampleRate = 48000;

    /// <summary>The output is stereo.</summary>
    public const int Channels = 2;

    /// <summary>The volume, 0 to 1, of everything but alarms.</summary>
    public static float Volume
    {
        get => Mixer.Master.Gain;
        set => Mixer.Master.Gain = Math.Clamp(value, 0, 1);
    }

    /// <summary>The volume, 0 to 1, of the alarm channel, which no other level affects.</summary>
    public static float AlarmVolume
    {
        get => Mixer.Alarm.Gain;
        set => Mixer.Alarm.Gain = Math.Clamp(value, 0, 1);
    }

    /// <summary>Whether an alarm can be heard now: one plays, and neither it nor its channel is at zero.</summary>
    public static bool IsAlarmAudible => Mixer.IsAudible(Mixer.Alarm);

    /// <summary>The group for speech.</summary>
    public static MixerGroup Voice => Mixer.Voice;

    internal static Mixer Mixer => World.Current.Service<Mixer>();

    /// <summary>Plays a clip once among the effects, for a sound that belongs to no node, such as a phone's own.</summary>
    public static Playback PlayOnce(AudioClip clip) => Mixer.Start(new Playback(clip));

    /// <summary>Loops a clip on the alarm channel until it is stopped, even while the world is paused.</summary>
    public static Playback PlayAlarm(AudioClip clip) =>
        Mixer.Start(new Playback(clip) { Loop = true, Group = Mixer.Alarm });
}
