namespace Movra.App;

/// <summary>
/// The look and sound of a high five, and the guide that shows how one mouse makes two hands. Its owner listens to
/// both hands and decides when they have met.
/// </summary>
public sealed class HighTouchHands : Component
{
    /// <summary>How long Zoh takes to get his hands up.</summary>
    public const float RaiseSeconds = 0.7f;

    public required HighTouchHand Left { get; init; }

    public required HighTouchHand Right { get; init; }

    /// <summary>Shows the guide.</summary>
    public required Animator TouchEmphasis { get; init; }

    public required HighTouchGuide Guide { get; init; }

    public required SoundSe HighTouchSe { get; init; }

    public void Init(PupLinker linker)
    {
        Left.Init(linker, linker.HandL);
        Right.Init(linker, linker.HandR);
    }

    public void Invite()
    {
        InputSystem.Instance.GuiMultiTouch = true;
        Left.Invite();
        Right.Invite();
        TouchEmphasis.Show();
        Guide.Show(HighTouchGuide.Step.PinOneHand);
        Enabled = true;
    }

    public void Withdraw()
    {
        Enabled = false;
        Left.Withdraw();
        Right.Withdraw();
        TouchEmphasis.Hide();
    }

    public void Clap()
    {
        Withdraw();
        Left.Clap();
        Right.Clap();
        HighTouchSe.Play();
    }

    protected override void OnCreate()
    {
        Enabled = false;
        Left.Held += OnHeld;
        Right.Held += OnHeld;
    }

    // Also when the scene closes with his hands still up.
    protected override void OnDisable()
    {
        if (InputSystem.InstanceOrNull is { } input)
        {
            input.GuiMultiTouch = false;
        }
    }

    void OnHeld(bool on)
    {
        if (!Enabled)
        {
            return;
        }
        if (!Left.IsHeld && !Right.IsHeld)
        {
            Guide.Show(HighTouchGuide.Step.TryAgain);
        }
        else if (on && !Input.Mouse.IsDown)
        {
            Guide.Show(HighTouchGuide.Step.PressTheOther);
        }
    }
}
