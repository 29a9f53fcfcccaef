/*
 * Tells sideways drags from upright ones; an exact diagonal such as (5, 5) is not sideways.
 */
namespace Movra.App;

static class DragDirection
{
    public static bool IsSideways(this Vector2 move) => Math.Abs(move.X) > Math.Abs(move.Y);
}
