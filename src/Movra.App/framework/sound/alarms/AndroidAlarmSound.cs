namespace Movra.App;

/// <summary>Rings through the device's media player, which goes on while the application is paused.</summary>
public sealed class AndroidAlarmSound() : AndroidPlugin("mediaplayer.MediaPlayer"), IAlarmSound
{
    public void Load(string fileName)
    {
        if (Resources.Locate(fileName) is not { } file)
        {
            Log.Missing($"alarm sound {fileName}");
            return;
        }
        byte[] bytes = File.ReadAllBytes(file);
        Log.Info($"leng:{bytes.Length}");
        CallMethod("Load", bytes);
    }

    public void Release() => CallMethod("Release");

    public void Play() => CallMethod("Play");

    public void Stop() => CallMethod("Stop");
}
