/*
 * Passes the shutter sound and its release on to a phone plug-in by method name. The camera scene
 * plays it just before each capture and releases the plug-in's resources when it quits.
 */
namespace Movra.App;

/// <summary>The shutter's sound, which the phone plays itself so that it cannot be silenced.</summary>
public sealed class PlayShutterSoundSystem : Singleton<PlayShutterSoundSystem>
{
    readonly IShutterSoundPlayer player = new AndroidShutterSoundPlayer();

    public interface IShutterSoundPlayer
    {
        void PlayShutterSound();

        void ReleaseResource();
    }

    public void PlayShutterSound() => player.PlayShutterSound();

    public void ReleaseResource() => player.ReleaseResource();

    sealed class AndroidShutterSoundPlayer() : AndroidPlugin("playshuttersound.PlayShutterSound"), IShutterSoundPlayer
    {
        public void PlayShutterSound() => CallMethod("PlayShutterSound");

        public void ReleaseResource() => CallMethod("Release");
    }
}
