namespace Movra.Engine;

/// <summary>What buttons, toggles and sliders share: they can be switched off, and they answer the pointer.</summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IHover
{
    const float Swell = 4;
    const float Shrink = 9;
    const float ShortestSqueezedSide = 90;
    const float Paling = 0.3f;

    /// <summary>How far a control that is not interactable fades, unless it shows that its own way.</summary>
    public const float DisabledAlpha = 0.45f;
    const float HoverShare = 0.5f;

    readonly Smoothed hover = new(0);
    readonly Smoothed press = new(0, rate: 32);
    bool isHovered;
    bool isPressed;
    float shownScale = 1;
    Vector2 shownShift;

    /// <summary>A control that is not interactable is dimmed and ignores the pointer, but still blocks it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Dim();
                Transition(instant: false);
            }
        }
    } = true;

    public Feedback Feedback { get; set; }

    /// <summary>The graphic that <see cref="Feedback.Highlight"/> and <see cref="Feedback.Tint"/> work on.</summary>
    public Graphic? Target { get; set; }

    /// <summary>
    /// Shows whether the control is interactable. Without it, the node is dimmed while it is not. Set it before the
    /// control is first switched off.
    /// </summary>
    public Action<bool>? ShowInteractable { get; set; }

    /// <summary>The first label inside the control.</summary>
    public Label Caption => Node.GetInChildren<Label>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Node} has no label.");

    public ControlState State => (Interactable, isHovered, isPressed) switch
    {
        (false, _, _) => ControlState.Disabled,
        (_, true, true) => ControlState.Pressed,
        (_, true, false) => ControlState.Hovered,
        _ => ControlState.Normal,
    };

    /// <summary>Whether the user can work it right now.</summary>
    protected bool IsUsable => Interactable && IsRunning;

    public virtual void OnPointerDown(Pointer pointer) => Track(hovered: true, pressed: true);

    public virtual void OnPointerUp(Pointer pointer) => Track(isHovered, pressed: false);

    void IHover.OnPointerEnter(Pointer pointer) => Track(hovered: true, isPressed);

    void IHover.OnPointerExit(Pointer pointer) => Track(hovered: false, isPressed);

    /// <summary>Starts showing a state, or shows it at once.</summary>
    protected virtual void DoStateTransition(ControlState state, bool instant)
    {
        hover.Target = state is ControlState.Hovered or ControlState.Pressed ? 1 : 0;
        press.Target = state == ControlState.Pressed ? 1 : 0;
        if (instant)
        {
            hover.Finish();
            press.Finish();
            ShowFeedback();
        }
    }

    /// <summary>Applies one step of <see cref="Feedback.Highlight"/> or <see cref="Feedback.Tint"/>.</summary>
    protected virtual void Tint(float opacity) => Target?.Opacity = opacity;

    protected override void OnAttach()
    {
        if (!Interactable)
        {
            Dim();
        }
    }

    protected override void OnEnable() => Transition(instant: true);

    protected override void OnUpdate()
    {
        if (hover.Step() | press.Step())
        {
            ShowFeedback();
        }
    }

    protected override void OnDisable()
    {
        isHovered = isPressed = false;
        Transition(instant: true);
    }

    void Track(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        Transition(instant: false);
    }

    void Transition(bool instant)
    {
        if (IsAttached)
        {
            DoStateTransition(State, instant || !IsRunning);
        }
    }

    void Dim()
    {
        if (ShowInteractable is { } show)
        {
            show(Interactable);
        }
        else if (IsAttached)
        {
            Node.Alpha = Interactable ? 1 : DisabledAlpha;
        }
    }

    void ShowFeedback()
    {
        float strength = float.Lerp(press.Value, hover.Value, HoverShare);
        switch (Feedback)
        {
            case Feedback.Squeeze:
                Squeeze(Swell * hover.Value - (Swell + Shrink) * press.Value);
                break;
            case Feedback.Highlight:
                Tint(strength);
                break;
            case Feedback.Tint:
                Tint(1 - Paling * strength);
                break;
        }
    }

    // By a distance, so a wide button moves no more than a small one; about the centre, wherever the pivot is; and
    // relative to the node's own scale and shift, which are not ours.
    void Squeeze(float growth)
    {
        float scale = 1 + growth / Math.Max(Math.Max(Node.Width, Node.Height), ShortestSqueezedSide);
        var shift = Node.Rect.Center * (1 - scale);
        Node.Scale *= scale / shownScale;
        Node.Shift += shift - shownShift;
        (shownScale, shownShift) = (scale, shift);
    }
}
