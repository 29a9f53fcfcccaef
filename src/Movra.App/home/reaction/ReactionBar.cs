/*
 * Moves a bar between x = 0 and one width to the left, keeping it active from the start of SlideIn
 * until SlideOut has arrived.
 */
namespace Movra.App;

/// <summary>A bar that slides out from behind the reaction gauge.</summary>
public class ReactionBar : Component
{
    const float MaxDuration = 0.5f;

    Tween? slide;

    public void SlideIn(Action arrived)
    {
        Node.Active = true;
        SlideTo(0, arrived);
    }

    public void SlideOut(Action gone) => SlideTo(-Node.Width, () =>
    {
        Node.Active = false;
        gone();
    });

    void SlideTo(float x, Action done)
    {
        slide?.Kill();
        // The time shrinks with the distance left: turning back halfway takes 0.25 seconds.
        float seconds = MathF.Abs(x - Node.AnchoredPosition.X) / Node.Width * MaxDuration;
        if (seconds > 0)
        {
            slide = Node.MoveXTo(x, seconds).OnComplete(done);
        }
        else
        {
            done();
        }
    }
}
