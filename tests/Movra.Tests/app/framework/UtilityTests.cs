/*
 * Checks small helpers: the single-instance service base, delayed calls, the debug clock, the
 * action store, the held condition and text conversion. Tests move time on with Step and Run, so
 * the expected frames and seconds are exact. The nested Service is both the singleton under test
 * and a plain owner for delayed calls.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class UtilityTests : WorldTest
{
    [Fact]
    public void A_second_copy_of_a_service_destroys_itself_and_the_first_can_be_replaced_once_gone()
    {
        var first = Show(new Node("First").Add(new Service()));
        var second = Show(new Node("Second").Add(new Service()));
        Step();
        Assert.Same(first, Service.Instance);
        Assert.True(second.Node.IsDestroyed);

        first.Node.Destroy();
        Step();
        Assert.Null(Service.InstanceOrNull);
        Assert.Same(Show(new Node("Third").Add(new Service())), Service.Instance);
    }

    [Fact]
    public void Delayed_calls_come_in_the_frame_they_name()
    {
        var owner = Show(new Node("Owner").Add(new Service()));
        var calls = new List<string>();
        void Note(string name) => calls.Add($"{name} {Time.Frame}");

        owner.CallMethodFrameDelay(2, Note, "frames");
        owner.CallMethodDelay(0, Note, "argument");
        owner.CallMethodDelay(0, () => Note("seconds"));
        owner.CallMethodFrameDelay(0, Note, "no frames");
        Step(3);

        // A delay of 0 means frame 0 for both the frame form and the seconds form without an
        // argument; the seconds form with an argument runs a frame later.
        Assert.Equal(["seconds 0", "no frames 0", "argument 1", "frames 2"], calls);
    }

    [Fact]
    public void The_debug_clock_runs_on_from_where_it_was_set()
    {
        DateTimeEx.SetDebugNow(new DateTime(2030, 1, 1, 23, 59, 59));

        Run(2);

        Assert.Equal(new DateTime(2030, 1, 2), DateTimeEx.Today);
    }

    [Fact]
    public void A_stored_action_is_kept_against_a_second_and_taken_once()
    {
        Action first = () => { };
        ActionStoreSystem.Instance.PushAction("key", first);
        ActionStoreSystem.Instance.PushAction("key", () => Assert.Fail());

        Assert.Same(first, ActionStoreSystem.Instance.PopAction("key"));
        Assert.Null(ActionStoreSystem.Instance.PopAction("key"));
    }

    [Fact]
    public void A_condition_fires_once_it_has_held_long_enough_and_then_counts_afresh()
    {
        var firedIn = new List<int>();
        for (int frame = 1; frame <= 10; frame++)
        {
            Step();
            if (FuncUtil.IsCondition(() => frame != 2, 2.5f * FrameSeconds))
            {
                firedIn.Add(frame);
            }
        }
        // The miss in frame 2 resets the count, and frames 3 to 5 exceed the 2.5 frames asked for.
        // The next firing is four frames on, in frame 9.
        Assert.Equal([5, 9], firedIn);
    }

    [Fact]
    public void Numbers_and_colours_as_text()
    {
        Assert.Equal(["", "", "２０５"], new[] { 0, -5, 205 }.Select(StringUtil.ZenkakuFromInt));
        // Channels are clamped: 2 becomes FF, -1 becomes 00, and 0.502 x 255 is about 128, hex 80.
        // Alpha defaults to full.
        Assert.Equal("FF0080FF", new Color(2, -1, 0.502f).ToTag());
    }

    sealed class Service : SingletonMono<Service>;
}
