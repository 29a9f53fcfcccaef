namespace Movra.Engine;

/// <summary>On or off; a click flips it. Switches, check boxes, tabs and choices are all toggles.</summary>
public sealed class Toggle : Control, IClick
{
    readonly Smoothed amount = new(0);
    Action<float>? look;
    bool isOn;

    /// <summary>The state has changed, by a click or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>The user has clicked it; after any <see cref="Changed"/> that the click caused.</summary>
    public event Action? Clicked;

    /// <summary>Setting another value raises <see cref="Changed"/> at once.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notifies: true);
    }

    /// <summary>Of the toggles of a group at most one is on.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Sets the state without any event, also from the toggle that it displaces.</summary>
    public void SetSilently(bool on) => Set(on, notifies: false);

    /// <summary>
    /// Adds to how the state shows. <paramref name="show"/> gets 0 for off, 1 for on, and all between.
    /// </summary>
    public Toggle Showing(Action<float> show)
    {
        look += show;
        show(amount.Value);
        return this;
    }

    void IClick.OnClick(Pointer pointer)
    {
        if (IsUsable)
        {
            IsOn = !IsOn;
            Clicked?.Invoke();
        }
    }

    protected override void OnStart() => FinishMoving();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (amount.Step())
        {
            look?.Invoke(amount.Value);
        }
    }

    protected override void OnDestroy() => Group = null;

    internal void Set(bool on, bool notifies)
    {
        if (on == isOn || (!on && Group?.MayTurnOff(this) == false))
        {
            return;
        }
        isOn = on;
        amount.Target = on ? 1 : 0;
        if (!IsRunning)
        {
            FinishMoving();
        }
        if (on)
        {
            Group?.TurnOffAllBut(this, notifies);
        }
        // A handler of the displaced toggle may have switched this one back, and has then told everybody.
        if (notifies && isOn == on)
        {
            Changed?.Invoke(on);
        }
    }

    void FinishMoving()
    {
        amount.Finish();
        look?.Invoke(amount.Value);
    }
}
