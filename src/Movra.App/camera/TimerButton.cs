/*
 * Steps the self-timer through its lengths and shows the current one. The camera scene reads
 * GetTimer when the shutter is pressed, then holds the button with StartTakingPicture until
 * EndTakingPicture.
 */
using System.Globalization;
namespace Movra.App;

/// <summary>The self-timer's button: off, three seconds, ten seconds, round again. It rests while a photo is taken.</summary>
public sealed class TimerButton : Component
{
    bool isTakingPicture;

    public enum Mode
    {
        NoTime,
        ThreeSec,
        TenSec,
    }

    public required Label Label { get; init; }

    public required Box Face { get; init; }

    public Mode TimerMode { get; private set; }

    /// <summary>
    /// Off gives 0, which the scene treats as a countdown that has already run out.
    /// </summary>
    public int GetTimer() => TimerMode switch
    {
        Mode.ThreeSec => 3,
        Mode.TenSec => 10,
        _ => 0,
    };

    public void StartTakingPicture() => isTakingPicture = true;

    public void EndTakingPicture() => isTakingPicture = false;

    public void ChangeTimer()
    {
        // A running countdown uses the length read at its start, so the label must not move on to
        // another one meanwhile.
        if (isTakingPicture)
        {
            return;
        }
        TimerMode = TimerMode switch
        {
            Mode.NoTime => Mode.ThreeSec,
            Mode.ThreeSec => Mode.TenSec,
            _ => Mode.NoTime,
        };
        Show();
    }

    protected override void OnCreate() => Show();

    void Show()
    {
        bool on = TimerMode != Mode.NoTime;
        Label.Text = on ? GetTimer().ToString(CultureInfo.InvariantCulture) : "OFF";
        Label.Tone = on ? Tone.OnFill : Tone.Secondary;
        Face.Tone = on ? Tone.Action : Tone.Card;
    }
}
