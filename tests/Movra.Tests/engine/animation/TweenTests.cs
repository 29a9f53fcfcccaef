/*
 * Runs tweens on a node's position, rotation and alpha, and notes in `calls` which callbacks were
 * reached. Frames are advanced by `Step` and `Run`, and a tween writes only as they pass, unless
 * it is completed by hand.
 */
namespace Movra.Tests;

public sealed class TweenTests : WorldTest
{
    readonly Node node;
    readonly List<string> calls = [];

    public TweenTests() => node = Show(new Node("Moved"));

    [Fact]
    public void A_tween_of_no_duration_lands_in_the_next_frame()
    {
        // Posting starts the tween from inside a frame. That frame must not call back yet, even
        // though the duration is 0.
        World.Post(() => node.MoveXTo(5, 0).OnStep(() => calls.Add("step")).OnComplete(() => calls.Add("end")));

        Step();
        Assert.Empty(calls);
        Step(2);

        Assert.Equal(5, node.AnchoredPosition.X);
        Assert.Equal(["step", "end"], calls);
    }

    [Fact]
    public void Killing_stops_in_place_and_completing_lands_at_once()
    {
        var killed = node.MoveXTo(100, 1).Eased(Ease.Linear).OnComplete(() => calls.Add("killed"));
        var completed = node.MoveYTo(100, 1).OnComplete(() => calls.Add("completed"));
        Step(30);

        // Thirty frames are half of the second, so x stays at 50. Completing a killed tween does
        // nothing, while the other lands within the call and calls back only once.
        killed.Kill();
        killed.Complete();
        completed.Complete();
        Assert.Equal(100, node.AnchoredPosition.Y);
        Run(1);

        Assert.Equal(50, node.AnchoredPosition.X, 2);
        Assert.Equal(["completed"], calls);
    }

    [Fact]
    public void The_newest_tween_on_a_property_writes_last()
    {
        // Both tweens start from the same angle, so a negative result shows whose write stood
        // last.
        node.RotateTo(90, 1);
        node.RotateTo(-90, 1);

        Run(0.5f);

        Assert.True(node.Rotation < 0);
    }

    [Fact]
    public void A_tween_ends_with_its_owner_and_a_failing_one_stops_nobody_else()
    {
        var survivor = Show(new Node("Survivor"));
        node.FadeTo(0, 0.2f).OnComplete(() => calls.Add("orphan"));
        survivor.Tween(0, 1, 0.2f, _ => throw new InvalidOperationException());
        survivor.FadeTo(0, 0.2f).OnComplete(() => calls.Add("survivor"));

        node.Destroy();
        Run(0.5f);

        Assert.Equal(["survivor"], calls);
        // One entry means that the throwing tween was dropped after its first failure and not run
        // again each frame.
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Kind == LogKind.Exception));
    }
}
