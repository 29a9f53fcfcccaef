namespace Movra.App;

/// <summary>For a host without a device: rings through an ordinary audio source.</summary>
public sealed class DefaultAlarmSound : IAlarmSound
{
    AudioSource? source;

    public AudioClip? Clip { get; private set; }

    public void Init(AudioSource player) => source = player;

    public void Load(string fileName) => Clip = Resources.Load<AudioClip>(fileName);

    public void Release()
    {
    }

    public void Play()
    {
        source?.Clip = Clip;
        source?.Play();
    }

    public void Stop() => source?.Stop();
}
