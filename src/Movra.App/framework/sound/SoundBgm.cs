namespace Movra.App;

/// <summary>A scene's music, which its <see cref="SceneBase"/> starts when loading ends.</summary>
public sealed class SoundBgm : Component
{
    SoundInfo.BgmTag tag;

    public required SoundInfo.BgmTag Tag { get => tag; init => tag = value; }

    /// <summary>Chooses and preloads a piece without playing it.</summary>
    public void SetTag(SoundInfo.BgmTag newTag)
    {
        tag = newTag;
        SoundSystem.InstanceOrNull?.LoadBgm(tag);
    }

    public void Play()
    {
        if (SoundSystem.InstanceOrNull is { } sound
            && SaveSystem.Instance.SaveData.OptionData is { BGMCheck: true } options)
        {
            sound.PlayBgm(tag, options.BGMVolume);
        }
    }

    public void Stop() => SoundSystem.InstanceOrNull?.StopBgm(SoundSystem.BgmFadeSecMax);

    protected override void OnStart() => SetTag(tag);
}
