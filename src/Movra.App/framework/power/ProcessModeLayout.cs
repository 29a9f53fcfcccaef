/*
 * Builds the power service with its black curtain, which starts clear and lets pointers through,
 * on the blackout canvas.
 */
namespace Movra.App;

static class ProcessModeLayout
{
    public static Node Service()
    {
        var curtain = new Box { Color = Color.Black, TakesHits = false };
        return new Node(nameof(ProcessModeSystem)).Fill().Having(new ProcessModeSystem { Overlay = curtain }).With(
            Canvas.Create("Curtain", CanvasOrder.Blackout).Having(curtain).Faded(0));
    }
}
