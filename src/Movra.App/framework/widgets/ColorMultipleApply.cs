namespace Movra.App;

/// <summary>Draws nothing and hands its colour on, so that one tween or tint can colour many graphics.</summary>
public sealed class ColorMultipleApply : Graphic
{
    public required IReadOnlyList<Graphic> Targets { get; init; }

    protected override void OnLateUpdate()
    {
        for (int i = 0; i < Targets.Count; i++)
        {
            Targets[i].Color = Color.Faded(Opacity);
        }
    }

    protected override void OnDraw(Painter painter) { }
}
