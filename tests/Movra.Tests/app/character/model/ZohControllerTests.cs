/*
 * Checks the animation states of Zoh: gestures, numbered states, idling, camera poses and the
 * drawings of his hands. A test loads a character, sets the animator's parameters and reads the
 * state's name after some simulated time. StateAfter and Watch step the animator directly, while
 * Range and Run let whole frames of the application pass. The parameter and state names come from
 * ZohAnimator through the static using.
 */
using Movra.App;
using static Movra.App.ZohAnimator;

namespace Movra.Tests;

public sealed class ZohControllerTests : CharacterTest
{
    [Theory]
    [InlineData("zoh-stiff")]
    [InlineData("zoh-natural")]
    [InlineData("zoh-lively")]
    [InlineData("zoh-rob")]
    public void EveryGesturePlaysHoldsWhileHeTalksAndEnds(string name)
    {
        Load();
        // The loaded character stays the same and only its controller is replaced, so the four
        // controllers are tried on one model.
        Animator.Controller = Resources.Load<ZohController>($"Character/zoh/{name}")!.Controller;
        Assert.Equal(
            [IdleState, BlinkState, BreathState], Enumerable.Range(0, 3).Select(layer => Animator.State(layer)!.Name));

        for (int gesture = 0; gesture < GestureCount; gesture++)
        {
            // Talk must be on before the gesture starts, since it is what holds the gesture for
            // the ten seconds.
            Animator.SetBool(IsTalk, true);
            Animator.PlayGesture(gesture);
            Assert.Equal($"Gesture{gesture}", StateAfter(10));
            Animator.SetBool(IsTalk, false);
            // The shaking gesture outlasts the talk as well, and ends only when its own trigger is
            // set.
            if (gesture == ShakingGesture)
            {
                Assert.Equal($"Gesture{gesture}", StateAfter(10));
                Animator.SetTrigger(ShakeEnd);
            }
            // This lets the animator take a single step of 0.1 seconds, so the way back to idle
            // must be immediate.
            Assert.Equal(IdleState, StateAfter(0.1f));
        }
        // A curve whose channel finds nothing to bind to on the model would move nothing, so the
        // channels of the states in all layers are collected and bound.
        var channels = Animator.Controller.Layers.SelectMany(layer => layer.States).SelectMany(s => s.Clip.Curves.Keys);
        Assert.All(channels.Distinct(), channel => Assert.NotNull(((IAnimationTarget)Loader.Model).Bind(channel)));
    }

    [Fact]
    public void StatesFollowTheirNumberAloneAndTalkDoesNotLowerHisHandsOrWakeHim()
    {
        // The visits go from 1 to 2 to 3 and back to 1 without passing 0, which shows that a state
        // does not depend on the one before it.
        Load(level: 5);
        (int, string)[] visits = [(1, "Sleep"), (2, "Ring"), (3, "HighFive"), (1, "Sleep"), (0, IdleState)];
        foreach (var (state, name) in visits)
        {
            Animator.SetInt(State, state);
            Assert.Equal(name, StateAfter(2));
            Animator.PlayGesture(1);
            // Sleep and HighFive ignore the gesture, while Ring and idle give way to it. Four
            // seconds later the numbered state must be back in either case.
            Assert.Equal(state is 1 or 3 ? name : "Gesture1", StateAfter(1));
            Assert.Equal(name, StateAfter(4));
        }
    }

    [Fact]
    public void TheTutorialsSleepEndsForGoodWithTheFirstTalk()
    {
        Load();
        Animator.SetInt(State, 1);
        // With Reset set, the gesture below ends the sleep although State is still 1; without it
        // he would return to Sleep, as in the test above.
        Animator.SetBool(Reset, true);
        Assert.Equal("Sleep", StateAfter(2));

        Animator.PlayGesture(0);
        Assert.Equal(IdleState, StateAfter(5));
    }

    [Fact]
    public void IdlingHeBlinksBreathesSwaysAndVariesExceptDuringALevelUp()
    {
        Load(level: 5);
        Assert.True(Range(5, () => Value("EYE_L_OPEN")) is { Min: < 0.1f, Max: > 0.9f });
        Assert.True(Range(5, () => Value("BREATH")) is { Min: < 0.1f, Max: > 0.9f });
        Assert.True(Range(5, () => Value("ANGLE_Z")) is var (min, max) && max - min > 2);
        // Forty looks three seconds apart cover two minutes, long enough for more than two
        // different states to turn up.
        Assert.True(Enumerable.Range(0, 40).Select(_ => StateAfter(3)).Distinct().Count() > 2);

        DataBase.Instance.IsInEvolutionEvent = true;
        // A variation that is already playing gets twenty seconds to finish before idle is
        // demanded.
        StateAfter(20);
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(IdleState, StateAfter(3)));
    }

    [Fact]
    public void ForTheCameraAFaceIsLaidOverAPose()
    {
        Load(CharacterLoader.Mode.CameraScene);
        Animator.SetInt(SelectNo, 2);
        Animator.SetInt(SubSelectNo, 4);
        Run(1);
        Assert.Equal(("HAND_L_PEACE", 0.25f), (Shown("L").Single(), Value("CHEEK")));

        // Raising the weight of layer 1 changes the cheek from 0.25 to 1 and leaves the hand
        // alone, so the face lies over the pose.
        Animator.SetLayerWeight(1, 1);
        Step();
        Assert.Equal(("HAND_L_PEACE", 1), (Shown("L").Single(), Value("CHEEK")));
    }

    [Fact]
    public void EachHandShowsOneDrawingInEveryFrameOfEveryGestureAndStateAndBetweenThem()
    {
        Load(level: 5);
        var frames = new List<string[]>();
        // Zero stands between the other states, so the ways into and out of them are watched too.
        foreach (int state in new[] { 3, 0, 1, 0, 2, 0 })
        {
            Animator.SetInt(State, state);
            Watch(2);
        }
        for (int gesture = 0; gesture < GestureCount; gesture++)
        {
            Animator.PlayGesture(gesture);
            // Every third gesture is given only 1.5 seconds, so that the next one can cut in
            // before it has ended.
            Watch(gesture % 3 == 0 ? 1.5f : 4);
        }
        Assert.All(frames, shown => Assert.Equal(2, shown.Length));
        // The left hand's drawing comes first in a frame. More than six different ones prove that
        // the hands really changed during the watch.
        Assert.True(frames.Select(shown => shown[0]).Distinct().Count() > 6);

        void Watch(float seconds)
        {
            for (float time = 0; time < seconds; time += 1 / 60f)
            {
                Animator.Step(1 / 60f);
                // The figure is deformed after the animator's step, so the visibility read next
                // belongs to this frame.
                Loader.Model.Figure.Deform();
                frames.Add([.. Shown("L"), .. Shown("R")]);
            }
        }
    }

    string[] Shown(string side) =>
    [
        .. Loader.Model.Drawables
            .Where(drawable => drawable.IsVisible && drawable.Name.StartsWith($"HAND_{side}_", StringComparison.Ordinal))
            .Select(drawable => drawable.Name),
    ];

    string StateAfter(float seconds)
    {
        for (float time = 0; time < seconds; time += 0.1f)
        {
            Animator.Step(0.1f);
        }
        return Animator.State()!.Name;
    }
}
