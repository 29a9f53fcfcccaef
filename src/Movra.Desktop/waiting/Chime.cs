/*
 * Plays one alarm clip through a world built on a host that is given a sound output but no window.
 * Playback is not waited for: whoever holds the chime polls IsOver and then disposes it.
 */
using System.Diagnostics;

namespace Movra.Desktop;

/// <summary>An alarm sound without a window. Nobody can switch it off, so it is short.</summary>
sealed class Chime : IDisposable
{
    const float Volume = 0.6f;

    static readonly TimeSpan Length = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Starts before the constructor's body runs, so loading counts towards Length.
    /// </summary>
    readonly Stopwatch playing = Stopwatch.StartNew();
    readonly SoundOutput output;
    readonly World world;

    Chime(SoundOutput output, string sound, string dataPath)
    {
        this.output = output;
        var host = new Host
        {
            ContentPath = Folders.FindContent(),
            DataPath = dataPath,
            Clock = TimeProvider.System,
            Random = new Random(0),
        };
        world = new World(host.Provide<ISoundOutput>(output));
        // Without such a clip the chime stays silent, yet IsOver still waits out Length.
        if (Resources.Load<AudioClip>($"sound/alarm/{sound}") is { } clip)
        {
            Audio.AlarmVolume = Volume;
            Audio.PlayAlarm(clip);
        }
    }

    public bool IsOver => playing.Elapsed > Length;

    /// <summary>Null when the computer has no sound device.</summary>
    public static Chime? TryPlay(string sound, string dataPath) =>
        SoundOutput.TryOpen() is { } output ? new Chime(output, sound, dataPath) : null;

    public void Dispose()
    {
        // The world was given the output, so it goes first.
        world.Dispose();
        output.Dispose();
    }
}
