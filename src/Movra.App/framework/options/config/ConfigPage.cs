/*
 * Carries the options between SaveData.OptionData and the controls: Fill puts them in, OnSave
 * takes them out and saves. OnCreate attaches the handlers before it fills the controls, so the
 * filled values also reach the sound system and the process mode. Enable refreshes what depends on
 * the relation level each time the page opens.
 */
namespace Movra.App;

/// <summary>The settings live in the controls until the scene is left; only sound and power follow at once.</summary>
public sealed partial class ConfigPage : OptionTabPage
{
    /// <summary>
    /// True while Fill sets the controls, so that handlers can tell this from a change made by the
    /// user and keep click sounds and music still.
    /// </summary>
    bool isInitProcess;

    public required Toggle TextManual { get; init; }
    public required Slider TextSpeed { get; init; }
    public required Toggle EnergySaving { get; init; }
    public required Toggle Vibration { get; init; }
    public required Toggle Gyro { get; init; }

    /// <summary>Shown only at the highest relation level.</summary>
    public required Node LockObject { get; init; }

    static SaveData SaveData => SaveSystem.Instance.SaveData;

    public override Animator Enable(FadeType type)
    {
        LockObject.Active = SaveData.CharacterData.IsMaxRelation;
        return base.Enable(type);
    }

    public override void OnSave()
    {
        var options = SaveData.OptionData;
        // Taken from the field, since the label shows just the name of the music.
        options.BGMId = soundId;
        (options.BGMCheck, options.BGMVolume) = (Bgm.Check.IsOn, Bgm.Volume.Value);
        (options.SECheck, options.SEVolume) = (Se.Check.IsOn, Se.Volume.Value);
        (options.VoiceCheck, options.VoiceVolume) = (Voice.Check.IsOn, Voice.Volume.Value);
        options.TextManual = TextManual.IsOn;
        options.TextSpeed = TextSpeed.Value;
        options.EnergySaving = EnergySaving.IsOn;
        options.Vibration = Vibration.IsOn;
        options.Gyro = Gyro.IsOn;
        SaveSystem.Instance.Save();
    }

    public void OnClickConfigInfo()
    {
        PlaySe(true);
        // Replaces the options in memory and saves nothing yet; OnSave does that later. Since the
        // whole object is exchanged, a reference to the old OptionData must not be kept. Fill is
        // needed at once, or OnSave would write the old control values over the defaults.
        SaveData.OptionData = new OptionData();
        Fill();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ListenToSound();
        EnergySaving.Changed += OnClickEnergySaving;
        Vibration.Changed += on => LogSwitch("Vibration", Vibration, on);
        Gyro.Changed += on => LogSwitch("Gyro", Gyro, on);
        foreach (var toggle in new[] { Bgm.Check, Se.Check, Voice.Check, TextManual, EnergySaving, Vibration, Gyro })
        {
            toggle.Changed += PlaySe;
        }

        // Filled now rather than at the start, so that closing the window during the load saves no empty controls.
        Fill();
        // Opens this page as the first tab, which also records it in TabController as the page to
        // return to.
        Enable(FadeType.Immidiate);
    }

    void Fill()
    {
        var options = SaveData.OptionData;
        isInitProcess = true;
        FillSound(options);
        TextManual.IsOn = options.TextManual;
        TextSpeed.Value = options.TextSpeed;
        EnergySaving.IsOn = options.EnergySaving;
        Vibration.IsOn = options.Vibration;
        Gyro.IsOn = options.Gyro;
        isInitProcess = false;
    }

    /// <summary>
    /// Does not look at isInitProcess, so filling the page applies the power mode as well.
    /// </summary>
    void OnClickEnergySaving(bool on)
    {
        LogSwitch("EnergySave", EnergySaving, on);
        ProcessModeSystem.Instance.ChangeMode(on ? ProcessModeSystem.Mode.Low : ProcessModeSystem.Mode.Normal);
    }

    /// <summary>
    /// Logs the toggle's own state beside the value its event carried.
    /// </summary>
    static void LogSwitch(string name, Toggle toggle, bool on) => Log.Info($"{name}:{toggle.IsOn}<- {on}");
}
