namespace Movra.App;

/// <summary>Lets the claim button be pressed only while today's reward waits.</summary>
public sealed class ClaimButton : Component
{
    public required RewardCalendar Calendar { get; init; }
    public required Button Button { get; init; }

    protected override void OnUpdate() => Button.Interactable = Calendar.CanClaim;
}
