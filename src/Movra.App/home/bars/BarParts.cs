namespace Movra.App;

/// <summary>What <see cref="BarLayout"/> hands to a bar.</summary>
/// <param name="Panel">The piece that slides.</param>
/// <param name="Effect">The highlight of a tab that waits to be pulled.</param>
public sealed record BarParts(
    HomeUI HomeUI, Box Panel, Image Icon, Label Caption, Node Effect, SoundSe Sound,
    GameBarBase.Direction Direction = GameBarBase.Direction.Left);
