namespace Movra.App;

/// <summary>Where an alarm rings when Zoh does not ring it himself. It lies over every scene and dialog.</summary>
public sealed class AlarmDialog : DialogUI
{
    protected override void CheckBack()
    {
        if (InputSystem.GetEscapeDownFromAlarm() && ButtonForBackKey is { } button && Input.TakeBack())
        {
            button.OnSelect();
        }
    }
}
