namespace Movra.Engine;

/// <summary>A rectangle that takes hits and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    protected override void OnDraw(Painter painter) { }
}
