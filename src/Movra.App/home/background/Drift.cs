namespace Movra.App;

/// <summary>Shifts its node steadily to the right, and starts over at the left.</summary>
sealed class Drift : Component
{
    public required float From { get; init; }
    public required float To { get; init; }
    public required float Speed { get; init; }

    protected override void OnUpdate()
    {
        float x = Node.Shift.X + Speed * Time.Delta;
        Node.Shift = Node.Shift with { X = x > To ? From : x };
    }
}
