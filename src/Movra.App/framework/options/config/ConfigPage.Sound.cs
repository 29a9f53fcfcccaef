/*
 * Connects the sound rows to the sound system. ListenToSound makes changes audible at once, while
 * FillSound puts the options into the controls. The chosen music has no control of its own:
 * soundId keeps it until OnSave stores it.
 */
namespace Movra.App;

public sealed partial class ConfigPage
{
    const float NoVolumeOverride = -1;

    int soundId;

    public required SoundChannel Bgm { get; init; }
    public required SoundChannel Se { get; init; }
    public required SoundChannel Voice { get; init; }
    public required Label SoundText { get; init; }
    public required BGMPage SoundSheet { get; init; }

    static SoundSystem Sound => SoundSystem.Instance;

    public void OnBGMEdit()
    {
        PlaySe(true);
        SoundSheet.Reset(Bgm.Check.IsOn, row => ChooseMusic(row.id), soundId);
        SoundSheet.Enable(FadeType.SlideUp);
    }

    protected override void OnDestroy()
    {
        // Moving or switching the effects controls sets global values in SoundSeScript; they are
        // taken back here so that they do not outlast the page.
        SoundSeScript.SetGlovalVolume(NoVolumeOverride);
        SoundSeScript.DisableGlobal();
    }

    void ListenToSound()
    {
        Bgm.Check.Changed += BGMOnValueChanged;
        Bgm.Volume.Changed += volume => Sound.SetVolume(SoundSystem.Division.BGM, volume);
        Se.Check.Changed += SoundSeScript.EnableGlobal;
        Se.Volume.Changed += SEOnValueChanged;
        // Plays a sample at the new volume on release, not on each change, which would repeat it
        // all through a drag.
        Se.Volume.Released += () => PlaySe(true);
    }

    void FillSound(OptionData options)
    {
        ChooseMusic((int)Sound.UsersMusic);
        Bgm.Fill(options.BGMCheck, options.BGMVolume);
        Se.Fill(options.SECheck, options.SEVolume);
        Voice.Fill(options.VoiceCheck, options.VoiceVolume);
    }

    void ChooseMusic(int id)
    {
        soundId = id;
        SoundText.Text = Sound.GetNameBGM(id);
    }

    void BGMOnValueChanged(bool on)
    {
        // Filling the controls must not start or stop the music.
        if (isInitProcess)
        {
            return;
        }
        if (on)
        {
            Sound.PlayBgm(SoundInfo.BgmTag.Cheerful, SaveData.OptionData.BGMVolume);
        }
        else
        {
            Sound.StopBgm(SoundSystem.BgmFadeSecMax);
        }
    }

    static void SEOnValueChanged(float volume)
    {
        SoundSeScript.SetGlovalVolume(volume);
        Sound.SetVolume(SoundSystem.Division.SE, volume);
    }

    /// <summary>
    /// Also serves as the Changed handler of the switches, where the argument is the new value:
    /// turning on plays Decision, turning off plays MenuCancel. Silent while the page is being
    /// filled.
    /// </summary>
    void PlaySe(bool decides)
    {
        if (!isInitProcess)
        {
            SoundSeScript.Play(decides ? SoundInfo.SeTag.Decision : SoundInfo.SeTag.MenuCancel);
        }
    }
}
