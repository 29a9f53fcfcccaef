namespace Movra.App;

/// <summary>Moves Zoh with one finger and scales him with two, in adjust mode. The wheel pinches as two fingers do.</summary>
public sealed class CameraModeCharacterAdjust : Component
{
    public const float MoveSpeed = 1;
    public const float ScalingSpeed = 0.4f;
    public const float MinScale = 0.5f;
    public const float MaxScale = 2;

    // Canvas units; the screen is 720 units wide where a phone's canvas was 1080.
    const float Units = Screen.CanvasWidth / 1080f;
    const float OffsetY = -886 * Units;
    const float TopOffsetY = -656 * Units;
    const float BottomOffsetY = -580 * Units;
    const float ScalingOffsetY = 480 * Units;

    // Two fingers that the wheel moves apart or together, a tenth of their distance a step.
    const float WheelFingers = 400;
    const float WheelStep = 0.1f;

    Vector2 initialScale;
    Vector2 lastTappedPoint;
    float lastTwoTappedDistance;

    public enum State
    {
        Neutral,
        Move,
        Scale,
    }

    /// <summary>What he is moved and scaled by.</summary>
    public required Node ModelParent { get; init; }

    public bool IsEnableAdjust { get; private set; }

    public bool ForceOff { get; set; }

    public State Now { get; private set; }

    public float UserScale { get; private set; } = 1;

    public void Init() => initialScale = ModelParent.Scale;

    public void SwitchEnable(bool on) => IsEnableAdjust = on;

    public void OnPointerDrag(Pointer pointer)
    {
        if (IsEnableAdjust && !ForceOff && Now == State.Move)
        {
            var position = ToCanvas(pointer.Position);
            ModelParent.Shift += (position - lastTappedPoint) * MoveSpeed;
            lastTappedPoint = position;
        }
    }

    /// <summary>The wheel as a pinch of two fingers about the pointer, each step moving them apart or together.</summary>
    public void OnWheel(float steps)
    {
        if (IsEnableAdjust && !ForceOff)
        {
            Pinch(WheelFingers, WheelFingers * (1 + WheelStep * steps));
            Clamp();
        }
    }

    /// <summary>One step of a pinch: the scale follows the change of the fingers' distance, smoothed.</summary>
    public void Pinch(float lastDistance, float distance)
    {
        if (lastDistance <= 0)
        {
            return;
        }
        UserScale = Math.Clamp(
            UserScale * (1 - ScalingSpeed) + UserScale * (distance / lastDistance) * ScalingSpeed, MinScale, MaxScale);
        ModelParent.Scale = initialScale * UserScale;
    }

    /// <summary>Where he may stand at the present scale, in canvas units with y up.</summary>
    public (float Low, float High) VerticalRange()
    {
        float t = (float)Screen.Width / Screen.Height - 0.75f;
        float u = ScalingOffsetY * (UserScale - 1);
        return (OffsetY + t * TopOffsetY - u, t * BottomOffsetY + u);
    }

    protected override void OnUpdate()
    {
        var touches = Input.Touches.Where(touch => touch.IsDown).ToList();
        if (IsEnableAdjust && !ForceOff)
        {
            if (touches.Count >= 2)
            {
                Now = State.Scale;
                float distance = Vector2.Distance(touches[0].Position, touches[1].Position);
                if (touches[1].Phase == TouchPhase.Began)
                {
                    lastTwoTappedDistance = distance;
                }
                else if (touches[0].Phase == TouchPhase.Moved && touches[1].Phase == TouchPhase.Moved)
                {
                    Pinch(lastTwoTappedDistance, distance);
                    lastTwoTappedDistance = distance;
                }
            }
            else if (touches is [{ Phase: TouchPhase.Began } touch])
            {
                Now = State.Move;
                lastTappedPoint = ToCanvas(touch.Position);
            }
            else if (touches.Count == 0)
            {
                (Now, lastTappedPoint) = (State.Neutral, Vector2.Zero);
            }
        }
        else if (touches.Count == 0)
        {
            (Now, lastTappedPoint) = (State.Neutral, Vector2.Zero);
        }
        Clamp();
    }

    static Vector2 ToCanvas(Vector2 screen) => screen * ((float)Screen.CanvasWidth / Screen.Width);

    void Clamp()
    {
        var (low, high) = VerticalRange();
        var shift = ModelParent.Shift;
        ModelParent.Shift = new Vector2(
            Math.Clamp(shift.X, -Screen.CanvasWidth, Screen.CanvasWidth), Math.Clamp(shift.Y, low, high));
    }
}
