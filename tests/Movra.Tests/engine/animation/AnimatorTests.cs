/*
 * Plays small clips on a node through layered state machines and reads back the values they leave.
 * Apart from the reveal test, each test first fills the `layer` field with states and transitions,
 * then builds an animator over it, sets parameters and moves time on. Time moves in two ways:
 * `animator.Step(seconds)` advances one animator by an exact amount, while the inherited `Step`
 * and `Run` advance the whole world. The "x" channel comes back as `node.Shift.X`; where a channel
 * needs its own blending, `Channels` and `Recorder` take the node's place as target.
 */
namespace Movra.Tests;

public sealed class AnimatorTests : WorldTest
{
    readonly Node node;
    readonly AnimatorLayer layer = new();

    public AnimatorTests() => node = Show(new Node("Animated"));

    float X => node.Shift.X;

    [Fact]
    public void A_cross_fade_can_be_interrupted_without_a_jump()
    {
        layer.State("Rest");
        layer.FromAny(layer.State("Right", Holding(100)), fade: 1, Ease.Linear).When("State", 1);
        layer.FromAny(layer.State("Left", Holding(-100)), fade: 1, Ease.Linear).When("State", 2);
        var animator = Play(layer);

        // Two quarter-second steps reach the middle of the one-second linear fade. "Rest" has no
        // clip, so x goes from the node's 0 towards 100 and stands at 50.
        animator.SetInt("State", 1);
        animator.Step(0.25f);
        animator.Step(0.25f);
        Assert.Equal((50, "Right", true), (X, animator.State()?.Name, animator.IsInTransition()));

        animator.SetInt("State", 2);
        // A step of zero length starts the second fade without moving time. It has to set out from
        // the 50 on show, not from the 100 that "Right" holds.
        animator.Step(0);
        Assert.Equal(50, X);
        animator.Step(1);
        Assert.Equal((-100, false), (X, animator.IsInTransition()));
    }

    [Fact]
    public void A_trigger_reaches_every_layer_and_is_not_kept_for_later()
    {
        var upper = new AnimatorLayer();
        layer.State("Waiting").To(layer.State("Talking")).On("Talk").When("Ready");
        upper.State("Waiting").To(upper.State("Talking")).On("Talk").When("Ready");
        var animator = Play(layer, upper);

        // "Ready" is still false, so no transition can take this trigger. The step must drop it,
        // or setting "Ready" afterwards would move the state at once.
        animator.SetTrigger("Talk");
        Step();
        animator.SetBool("Ready", true);
        Step();
        Assert.Equal("Waiting", animator.State()?.Name);

        // Now both conditions hold. The first layer may not use the trigger up before the second
        // has seen it.
        animator.SetTrigger("Talk");
        Step();
        Assert.Equal(("Talking", "Talking"), (animator.State(0)?.Name, animator.State(1)?.Name));
    }

    /// <summary>
    /// The base gives x = 10 and the upper layer 4. Override at 0.5 goes half of the way, 10 + (4 -
    /// 10) * 0.5 = 7; Additive adds 4 * 0.5 for 12; Multiply gives 10 * 4 = 40 at full weight and
    /// leaves 10 at none. The upper clip has no "y", so y stays 3 in each case.
    /// </summary>
    [Theory]
    [InlineData(LayerBlend.Override, 1, 4)]
    [InlineData(LayerBlend.Override, 0.5f, 7)]
    [InlineData(LayerBlend.Additive, 0.5f, 12)]
    [InlineData(LayerBlend.Multiply, 1, 40)]
    [InlineData(LayerBlend.Multiply, 0, 10)]
    public void A_layer_blends_only_its_own_channels_over_those_below(LayerBlend blend, float weight, float expected)
    {
        layer.State("Base", new() { ["x"] = 10, ["y"] = 3 });
        var upper = new AnimatorLayer(blend);
        upper.State("Over", Holding(4));

        Play(layer, upper).SetLayerWeight(1, weight);
        Step();

        Assert.Equal(new Vector2(expected, 3), node.Shift);
    }

    [Fact]
    public void A_loop_raises_its_event_each_lap_and_is_left_only_between_laps()
    {
        int entries = 0;
        var events = new List<string>();
        var idle = layer.State("Idle", new AnimationClip(1, loops: true).WithEvent(0.5f, "Half"));
        idle.OnEnter(_ => entries++).To(layer.State("Stretch")).AtEnd().When("Bored");
        var animator = Play(layer);
        animator.EventRaised += events.Add;

        // The clip lasts 1 s with its event at 0.5 s. This run ends at 1.2 s, inside the second
        // lap and past one event; the next ends at 1.8 s, past the event at 1.5 s but not the
        // lap's end, so "Bored" must wait. The last run crosses 2 s and leaves. `entries` stays 1
        // because a new lap is not a new entry.
        Run(1.2f);
        animator.SetBool("Bored", true);
        Run(0.6f);
        Assert.Equal("Idle", animator.State()?.Name);
        Run(0.3f);

        Assert.Equal(("Stretch", 1), (animator.State()?.Name, entries));
        Assert.Equal(["Half", "Half"], events);
    }

    [Fact]
    public void A_stopped_animator_shows_a_state_played_by_name_and_a_new_controller_starts_afresh()
    {
        layer.State("Rest");
        layer.State("Walk", new() { ["x"] = [(0, 0), (2, 100, Ease.Linear)] });
        var animator = Play(layer);
        // No transition reads this number; it is set only to show that a new controller puts it
        // back to 0.
        animator.SetInt("State", 1);

        // At speed 0 the second that follows moves nothing, yet the state must still be shown: a
        // quarter of the 2 s clip is x = 25.
        animator.Speed = 0;
        animator.Play("Walk", normalizedTime: 0.25f);
        Run(1);
        Assert.Equal((25, 0.25f), (X, animator.NormalizedTime()));

        // The controller is built from the same layer, so a fresh start means "Rest" again. That
        // state drives no channel, and x must return to 0 instead of keeping 25.
        animator.Controller = new(layer);
        Step();
        Assert.Equal((0, 0), (X, animator.GetInt("State")));
    }

    [Fact]
    public void A_reveal_opens_turns_round_and_ends_inactive_with_its_event()
    {
        var events = new List<string>();
        var card = new Node("Card").Sized(100);
        var reveal = Reveal.Fade + Reveal.Slide(Anchor.Bottom).Of("Card") + Reveal.Deactivate;
        var panel = Show(new Node("Panel").With(card).Revealed(reveal, out var animator));
        // Listening starts before the first step, so the expected list also proves that settling
        // into the hidden state at the start raises no event.
        animator.EventRaised += events.Add;
        Step();
        Assert.False(panel.Active);

        // Showing takes effect within the call: the panel is already active, but still at its
        // hidden pose with the card moved down by its own height of 100.
        animator.Show();
        Assert.Equal((true, 0, -100), (panel.Active, panel.Alpha, card.Shift.Y));
        Step(3);
        // Hiding after three frames turns the fade round from where it stands. That first showing
        // never finishes, so it adds no `Reveal.Shown` to the events.
        animator.Hide();
        Step();
        Assert.InRange(panel.Alpha, 0.2f, 0.8f);
        Assert.False(panel.Interactive);
        Run(0.5f);
        Assert.False(panel.Active);

        animator.Show();
        Run(0.5f);
        Assert.Equal((true, true, 1, 0), (animator.HasTag("On"), panel.Interactive, panel.Alpha, card.Shift.Y));
        Assert.Equal([Reveal.Hidden, Reveal.Shown], events);
    }

    [Fact]
    public void Playing_and_changing_state_allocate_nothing()
    {
        var sway = layer.State("Sway", new(loops: true) { ["x"] = [(0, 0), (0.2f, 5), (0.4f, 0)] });
        layer.FromAny(sway, fade: 0.1f).On("Again");
        sway.OnEnter(animator => animator.SetInt("Roll", Chance.Range(0, 3))).To(sway, fade: 0.1f).AtEnd();
        var animator = Play(layer);

        // The measured second is longer than two laps of 0.4 s, so it takes in the trigger, the
        // transition at a lap's end and the enter callback, not just steady playing.
        Assert.Equal(0, AllocatedBy(() =>
        {
            animator.SetTrigger("Again");
            Run(1);
        }));
    }

    [Fact]
    public void A_flipping_channel_takes_the_new_value_only_halfway_through_a_fade_or_between_keys()
    {
        var drawing = new Recorder(Blending.Flip);
        var x = new Recorder(Blending.Smooth);
        layer.State("Rest", new() { ["drawing"] = 1, ["x"] = 0 });
        var curves = new AnimationClip { ["drawing"] = [(0, 4), (2, 7)], ["x"] = 100 };
        layer.FromAny(layer.State("Wave", curves), fade: 1, Ease.Linear).When("State", 1);
        var animator = node.Add(new Animator { Controller = new(layer), Target = new Channels(drawing, x) });

        animator.SetInt("State", 1);
        var seen = new List<(float, float)>();
        // The fade is at 0, 0.45, 0.55, 0.85, 0.95 and then over. "drawing" keeps 1 until the fade
        // passes a half, then takes 4 from the clip's first key. The last step brings the clip to
        // 1.05 s, past the middle of its keys at 0 and 2, so it flips to 7. "x" blends smoothly
        // all the while.
        foreach (float seconds in new[] { 0, 0.45f, 0.1f, 0.3f, 0.1f, 0.1f })
        {
            animator.Step(seconds);
            seen.Add((drawing.Value, MathF.Round(x.Value)));
        }
        Assert.Equal([(1, 0), (1, 45), (4, 55), (4, 85), (4, 95), (7, 100)], seen);
    }

    [Fact]
    public void A_fade_that_carries_a_channel_across_a_value_passes_through_the_in_between_halfway()
    {
        layer.State("Low", new() { ["x"] = -100, ["y"] = 0 });
        layer.FromAny(layer.State("High", new() { ["x"] = 100, ["y"] = 0 }), fade: 1, Ease.Linear).When("State", 1);
        layer.FromAny(layer.State("Higher", new() { ["x"] = 200, ["y"] = 0 }), fade: 1, Ease.Linear).When("State", 2);
        var animator = node.Add(new Animator
        {
            Controller = new(layer) { InBetweens = [new InBetween("x", 0, [("y", 50)])] },
        });

        var seen = new List<Vector2>();
        // The first fade carries x from -100 to 100 across 0, so it goes by way of y = 50. At a
        // quarter y is already there while x has not moved, at half x is 0, at three quarters x
        // has arrived, and at the end y is back at 0. The fade from 100 to 200 does not cross 0,
        // so halfway it is simply 150 with y untouched.
        foreach (var (state, seconds) in new[] { (1, 0f), (1, 0.25f), (1, 0.25f), (1, 0.25f), (1, 0.25f), (2, 0.5f) })
        {
            animator.SetInt("State", state);
            animator.Step(seconds);
            seen.Add(new(MathF.Round(node.Shift.X), MathF.Round(node.Shift.Y)));
        }
        Assert.Equal([new(-100, 0), new(-100, 50), new(0, 50), new(100, 50), new(100, 0), new(150, 0)], seen);
    }

    static AnimationClip Holding(float x) => new() { ["x"] = x };

    sealed class Recorder(Blending blending)
    {
        public float Value { get; private set; }

        /// <summary>
        /// The animator hands its blended result to the callback, which keeps the latest one in
        /// `Value` for the test to read.
        /// </summary>
        public ChannelBinding Binding => new(0, value => Value = value, blending);
    }

    sealed class Channels(Recorder drawing, Recorder x) : IAnimationTarget
    {
        /// <summary>
        /// Any name other than "drawing" gets the x recorder, so a clip played on this target
        /// should use just these two channels.
        /// </summary>
        public ChannelBinding? Bind(string channel) => (channel == "drawing" ? drawing : x).Binding;
    }

    /// <summary>
    /// The order of the arguments is the order of the layers: index 0 is the base, and `State(1)`
    /// or `SetLayerWeight(1, …)` means the second one.
    /// </summary>
    Animator Play(params AnimatorLayer[] layers) => node.Add(new Animator { Controller = new(layers) });
}
