/*
 * Holds the user's options, which ConfigPage copies into its controls and back. Restoring the
 * defaults puts a new instance in place of the old one, so the initial values here are also what
 * the user gets then.
 */
namespace Movra.App;

public sealed class OptionData
{
    [Saved("bgmID")] public int BGMId { get; set; }
    [Saved("bgmVolume")] public float BGMVolume { get; set; } = 0.87f;
    [Saved("seVolume")] public float SEVolume { get; set; } = 1;
    [Saved] public float VoiceVolume { get; set; } = 1;
    [Saved("bgmCheck")] public bool BGMCheck { get; set; } = true;
    [Saved("seCheck")] public bool SECheck { get; set; } = true;
    [Saved] public bool VoiceCheck { get; set; } = true;

    /// <summary>The message window waits for a tap at the end of a page.</summary>
    [Saved] public bool TextManual { get; set; } = true;

    [Saved] public float TextSpeed { get; set; } = 0.663f;
    [Saved] public bool EnergySaving { get; set; }
    [Saved] public bool Vibration { get; set; } = true;
    [Saved] public bool Gyro { get; set; } = true;
}
