/*
 * Turns the pointer's position into LookParam, and in each late update blends the eye and head
 * parameters toward it by LookAtRatio. The ratio climbs to 1 once a press has come in look mode.
 * When the mode ends, the ratio and LookParam stay and the blending goes on, which keeps the gaze
 * in place. Init must run first, since without it there are no parameters to move.
 */
namespace Movra.App;

/// <summary>In look mode his eyes and head turn toward the finger, and keep to the last place after the mode ends.</summary>
public sealed class CameraModeCharacterLookAt : Component
{
    public const float AddWeight = 5;

    Parameter?[] parameterX = [];
    Parameter?[] parameterY = [];

    /// <summary>A point on his face: the middle of look space.</summary>
    public required Node LookCenter { get; init; }

    public bool IsEnableLookAt { get; private set; }

    public bool ForceOff { get; set; }

    public float LookAtRatio { get; private set; }

    public Vector2 LookParam { get; private set; }

    bool startedLookAt;

    public void Init(PuppetModel model)
    {
        parameterX = [model.FindParameter("PARAM_EYE_BALL_X"), model.FindParameter("PARAM_ANGLE_X")];
        parameterY = [model.FindParameter("PARAM_EYE_BALL_Y"), model.FindParameter("PARAM_ANGLE_Y")];
    }

    public void SwitchEnable(bool on) => IsEnableLookAt = on;

    public void OnPointerDown(Pointer pointer)
    {
        // Once true it stays true; until then the target is 0 and the parameters keep their
        // values.
        startedLookAt |= IsEnableLookAt;
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(Pointer pointer)
    {
        if (IsEnableLookAt && !ForceOff)
        {
            LookParam = CharaLookAt.ChangeTapSpace(pointer.Position, LookCenter.ToScreen(Vector2.Zero));
        }
    }

    protected override void OnLateUpdate()
    {
        if (IsEnableLookAt && !ForceOff)
        {
            float target = startedLookAt ? 1 : 0;
            float step = AddWeight * Time.Delta;
            // Min and Max stop the step at the target. A Delta of 0.02 gives steps of 0.1, so
            // going from 0 to 1 takes ten updates.
            LookAtRatio = LookAtRatio < target
                ? Math.Min(target, LookAtRatio + step)
                : Math.Max(target, LookAtRatio - step);
        }
        Follow(parameterX, LookParam.X);
        Follow(parameterY, LookParam.Y);
    }

    void Follow(Parameter?[] parameters, float fraction)
    {
        foreach (var parameter in parameters)
        {
            if (parameter is not null)
            {
                // In a range of -30 to 30, a fraction of 0.75 wants 15; a value of 5 at a ratio of
                // 0.5 then moves to 10.
                float wanted = parameter.Minimum + (parameter.Maximum - parameter.Minimum) * fraction;
                parameter.Value += (wanted - parameter.Value) * LookAtRatio;
            }
        }
    }
}
