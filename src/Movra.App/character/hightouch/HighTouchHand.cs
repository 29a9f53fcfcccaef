namespace Movra.App;

/// <summary>One raised hand: it reports being held, and keeps its invitation on the palm as that moves.</summary>
public sealed class HighTouchHand : Component, IPointerDown, IPointerUp
{
    PupLinker? linker;
    Drawable? hand;

    public event Character.TapCallBack? Held;

    public required PupLaycaster Raycaster { get; init; }

    /// <summary>From the middle of the hand's drawable to the palm, in world units.</summary>
    public required Vector2 Offset { get; init; }

    /// <summary>Stands on the palm, and counts as part of the hand.</summary>
    public required Node Marker { get; init; }

    public required Animator HeldMark { get; init; }

    public required ParticleSystem TapRemindEffect { get; init; }

    public required ParticleSystem TapEffect { get; init; }

    public bool IsHeld { get; private set; }

    public void Init(PupLinker linker, Drawable hand)
    {
        (this.linker, this.hand) = (linker, hand);
        Withdraw();
    }

    public void Invite()
    {
        Enabled = Raycaster.TakesHits = Marker.Active = true;
        Marker.Alpha = 0;
        Marker.FadeTo(1, HighTouchHands.RaiseSeconds).Eased(Ease.InCubic);
        UpdateEffectPosition(Marker);
        TapRemindEffect.Play();
    }

    public void Withdraw()
    {
        IsHeld = false;
        HeldMark.Hide();
        Enabled = Raycaster.TakesHits = Marker.Active = false;
    }

    public void Clap()
    {
        UpdateEffectPosition(TapEffect);
        TapEffect.Play();
    }

    public void OnPointerDown(Pointer pointer) => Hold(true);

    public void OnPointerUp(Pointer pointer) => Hold(false);

    protected override void OnUpdate() => UpdateEffectPosition(Marker);

    void Hold(bool isHeld)
    {
        IsHeld = isHeld;
        HeldMark.SetBool(Reveal.Parameter, isHeld);
        Held?.Invoke(isHeld);
    }

    void UpdateEffectPosition(Node effect)
    {
        if (linker is null || hand is null)
        {
            return;
        }
        var sum = Vector2.Zero;
        foreach (var vertex in hand.Vertices)
        {
            sum += vertex;
        }
        effect.Position = linker.Node.ToScreen(sum / hand.Vertices.Length + Offset);
    }
}
