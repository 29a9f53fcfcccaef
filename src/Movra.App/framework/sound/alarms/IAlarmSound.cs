namespace Movra.App;

/// <summary>One alarm sound, kept ready to ring.</summary>
public interface IAlarmSound
{
    /// <param name="fileName">The sound's path in the content folder, with its extension.</param>
    void Load(string fileName);

    void Release();

    void Play();

    void Stop();
}
