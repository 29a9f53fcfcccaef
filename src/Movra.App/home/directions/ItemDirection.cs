namespace Movra.App;

/// <summary>Starts a coin or ticket pop-up, which floats on while the next presentation plays.</summary>
/// <param name="x">With <paramref name="y"/>, in canvas units from the middle of the screen.</param>
public sealed class ItemDirection(GetItemEffectManager.Icon icon, string text, float x = 0, float y = 250)
    : HomeDirectionBase
{
    public override void Begin() => Data.EffectManager.Begin(icon, text, x, y);

    public override bool Update() => false;
}
