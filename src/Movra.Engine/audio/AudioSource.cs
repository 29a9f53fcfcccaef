namespace Movra.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. It falls silent when it is disabled, and holds
/// its place while the world is paused.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<Playback> playbacks = [];
    Playback? main;
    bool isPaused;
    bool isWorldPaused;

    /// <summary>What <see cref="Play"/> plays. Setting another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                main?.Stop();
                field = value;
            }
        }
    }

    /// <summary>The volume, 0 to 1, of the clip and the one-shots.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Apply();
        }
    } = 1;

    /// <summary>Whether the next <see cref="Play"/> repeats the clip without end.</summary>
    public bool Loop { get; set; }

    /// <summary>The group whose level applies to what is played from now on, if any.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding. A paused source is not.</summary>
    public bool IsPlaying => !isPaused && playbacks.Exists(playback => !playback.IsOver);

    /// <summary>How far the clip has played, in samples; 0 once it is over.</summary>
    public long TimeSamples => main is { IsOver: false } ? main.Position : 0;

    /// <summary>How far the clip has played, in seconds; 0 once it is over.</summary>
    public float Time => (float)TimeSamples / Audio.SampleRate;

    /// <summary>Plays the clip from its start. Without a clip, nothing plays.</summary>
    public void Play()
    {
        main?.Stop();
        isPaused = false;
        main = Clip is null ? null : Start(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever is sounding.</summary>
    public void PlayOneShot(AudioClip clip) => Start(clip, loop: false);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        playbacks.ForEach(playback => playback.Stop());
        playbacks.Clear();
        isPaused = false;
    }

    /// <summary>Holds everything where it is, until <see cref="UnPause"/> or <see cref="Play"/>.</summary>
    public void Pause()
    {
        isPaused = true;
        Apply();
    }

    /// <summary>Goes on from where <see cref="Pause"/> held.</summary>
    public void UnPause()
    {
        isPaused = false;
        Apply();
    }

    /// <summary>
    /// Fills the buffer, of at most <see cref="Playback.RecentSamples"/>, with the latest samples of the clip's
    /// first channel, before any volume. They are zero while the clip is not playing.
    /// </summary>
    public void GetOutputData(Span<float> samples)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(samples.Length, Playback.RecentSamples);
        if (main is { IsOver: false, IsHeld: false })
        {
            main.CopyRecent(samples);
        }
        else
        {
            samples.Clear();
        }
    }

    protected override void OnPause(bool paused)
    {
        isWorldPaused = paused;
        Apply();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    Playback Start(AudioClip clip, bool loop)
    {
        var started = new Playback(clip) { Loop = loop, Group = Group };
        playbacks.RemoveAll(playback => playback.IsOver);
        playbacks.Add(started);
        Apply();
        return Audio.Mixer.Start(started);
    }

    void Apply()
    {
        foreach (var playback in playbacks)
        {
            playback.Volume = Volume;
            playback.IsHeld = isPaused || isWorldPaused;
        }
    }
}
