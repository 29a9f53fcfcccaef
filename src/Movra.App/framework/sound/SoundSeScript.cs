/*
 * Plays effects through SoundSystem under settings from two places: overrides held by the running
 * world, which all instances share, and the saved options where no override is set. Volume and
 * enabling are overridden separately.
 */
namespace Movra.App;

/// <summary>An effect that follows the user's options, or the unsaved controls of an open settings page.</summary>
public sealed class SoundSeScript(SoundInfo.SeTag tag)
{
    static Overrides Global => World.Current.Service<Overrides>();

    static OptionData Options => SaveSystem.Instance.SaveData.OptionData;

    public static SoundSeScript CreateAndLoad(SoundInfo.SeTag tag)
    {
        var effect = new SoundSeScript(tag);
        effect.Load();
        return effect;
    }

    public static void Play(SoundInfo.SeTag tag)
    {
        if (SoundSystem.InstanceOrNull is { } sound && IsEnable())
        {
            sound.SetVolume(SoundSystem.Division.SE, GetCurrentVolume());
            sound.PlaySe(tag);
        }
    }

    public static bool IsEnable() => Global.Enable ?? Options.SECheck;

    /// <summary>
    /// With effects off in the options but enabled by override, the volume is 1 unless that is
    /// overridden too.
    /// </summary>
    public static float GetCurrentVolume() => Global.Volume ?? (Options.SECheck ? Options.SEVolume : 1);

    /// <summary>A negative value ends the override.</summary>
    public static void SetGlovalVolume(float value)
    {
        Log.Info($"SetGlovalVolume:{value}");
        // Zero still counts as an override; -1 becomes null and gives the options back their say.
        Global.Volume = value < 0 ? null : value;
    }

    /// <summary>
    /// False silences effects whatever the options say; DisableGlobal is what returns the choice to
    /// them.
    /// </summary>
    public static void EnableGlobal(bool enable) => Global.Enable = enable;

    public static void DisableGlobal() => Global.Enable = null;

    public void SetTag(SoundInfo.SeTag newTag) => tag = newTag;

    public void Load() => SoundSystem.InstanceOrNull?.LoadSe(tag);

    public void Play() => Play(tag);

    sealed class Overrides
    {
        public float? Volume { get; set; }

        public bool? Enable { get; set; }
    }
}
