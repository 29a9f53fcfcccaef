/*
 * Keeps one sound from Load until Release, and its latest playback so that Stop can end it.
 */
namespace Movra.Device;

/// <summary>Loops one sound on the alarm channel.</summary>
sealed class MediaPlayerPlugin : Plugin
{
    AudioClip? clip;
    Playback? ringing;

    public void Load(byte[] file)
    {
        // Releasing first leaves clip null if the new data is invalid, so Play then stays silent
        // instead of repeating the old sound.
        Release();
        try
        {
            clip = new AudioClip(file);
        }
        catch (InvalidDataException e)
        {
            Log.Notice($"The alarm sound cannot be played. {e.Message}");
        }
    }

    public void Play()
    {
        Stop();
        ringing = clip is null ? null : Audio.PlayAlarm(clip);
    }

    public void Stop() => ringing?.Stop();

    public void Release()
    {
        Stop();
        clip = null;
    }
}
