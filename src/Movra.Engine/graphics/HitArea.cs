namespace Movra.Engine;

/// <summary>A rectangle that takes hits and draws nothing.</summary>
public class HitArea : Graphic
{
    protected override void OnDraw(Painter painter) { }
}
