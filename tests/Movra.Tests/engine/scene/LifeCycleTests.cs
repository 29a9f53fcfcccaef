/*
 * Records the life-cycle callbacks of Probe components as lines of "name step" in a shared list
 * and compares their order. Show runs create and enable at once, while the later steps need a
 * stepped frame. Drain returns what has been noted so far and empties the list, so that each
 * comparison covers only what happened since the last one. Scene loading, failing callbacks,
 * quitting and routines are checked in the same way.
 */
namespace Movra.Tests;

public sealed class LifeCycleTests : WorldTest
{
    readonly List<string> calls = [];

    [Fact]
    public void StepsComeInOrderAndDestroyWaitsForTheEndOfTheFrame()
    {
        var probe = Show(NewProbe("a"));
        Assert.Equal(["a create", "a enable"], Drain());

        // Destroying only marks the node: it still gets a full frame, with its first start and
        // update, before disable and destroy.
        probe.Node.Destroy();
        Assert.True(probe.Node.IsDoomed);
        Assert.False(probe.IsDestroyed);
        Step();
        Assert.Equal(["a start", "a update", "a animate", "a late", "a end", "a disable", "a destroy"], Drain());
    }

    [Fact]
    public void ANodeThatHidesItselfOnCreateHoldsBackItsChildren()
    {
        var parent = NewProbe("parent").With(NewProbe("child"));
        // Runs inside the parent's create step, so the parent is never enabled and the child isn't
        // even created until the node is shown again.
        parent.Creating = () => parent.Node.Active = false;
        Show(parent);
        Step();
        Assert.Equal(["parent create"], Drain());

        // The delayed steps run within this assignment, without a frame in between.
        parent.Node.Active = true;
        Assert.Equal(["parent enable", "child create", "child enable"], Drain());
    }

    [Fact]
    public void ADisabledComponentIsCreatedAndPausedButDoesNotStart()
    {
        var probe = NewProbe("a");
        probe.Enabled = false;
        Show(probe);
        Step();
        World.Pause();
        Assert.Equal(["a create", "a paused"], Drain());
    }

    [Fact]
    public void TheOldSceneIsDestroyedBeforeTheNewOneStartsAndKeptNodesSurvive()
    {
        Scenes.Register("Old", () => NewProbe("old"));
        Scenes.Register("New", () => NewProbe("new"));
        Scenes.LoadNow("Old");
        var kept = Scenes.Keep(new Node("Kept"));
        var request = Scenes.Load("New");
        Assert.False(request.IsDone);
        Step(2);

        // IndexOf gives -1 for a missing entry, so the test also fails if either step never
        // happened.
        Assert.True(calls.IndexOf("old destroy") is > 0 and var at && at < calls.IndexOf("new create"));
        Assert.Equal("New", Assert.Single(Scenes.Open).Name);
        Assert.Same(kept, Scenes.Find("Kept"));
    }

    [Fact]
    public void AnExceptionIsLoggedAndStopsNobodyElse()
    {
        var broken = NewProbe("broken");
        broken.Creating = () => throw new InvalidOperationException("boom");
        // The broken probe comes first, so its exception would keep the next one from being
        // enabled if it weren't caught.
        Show(new Node("Both").With(broken, NewProbe("sound")));

        Assert.Contains("sound enable", calls);
        Assert.Contains("boom", Assert.Single(Logged).Message);
        Logged.Clear();
    }

    [Fact]
    public void QuitComesBeforeAnyDestroy()
    {
        Show(NewProbe("a").With(NewProbe("b")));
        // Discards the create and enable entries, leaving only what disposing causes.
        Drain();
        World.Dispose();
        // Each step goes through the whole tree before the next begins, so "b" can still rely on
        // "a" while it quits.
        Assert.Equal(["a quit", "b quit", "a disable", "b disable", "a destroy", "b destroy"], Drain());
    }

    [Fact]
    public void RoutinesWaitAsToldAndEndWithTheirOwner()
    {
        var owner = Show(NewProbe("a"));
        var reached = new List<int>();
        owner.StartRoutine(Steps());
        Step(40);
        // The first part runs at once in frame 0 and the next in frame 1. The end of that frame is
        // still 1, and 0.09 seconds last until frame 7. The wait of one second is still pending.
        Assert.Equal([0, 1, 1, 7], reached);

        // Even a node that is back before the next frame has lost its routines.
        owner.Node.Active = false;
        owner.Node.Active = true;
        // Longer than the pending second, so a surviving routine would have added -1 as a fifth
        // entry.
        Run(2);
        Assert.Equal(4, reached.Count);

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.NextFrame, Wait.EndOfFrame, Wait.Seconds(0.09f), Wait.Seconds(1) })
            {
                reached.Add(Time.Frame);
                yield return wait;
            }
            reached.Add(-1);
        }
    }

    Probe NewProbe(string name) => new Node(name).Add(new Probe(calls));

    string[] Drain()
    {
        string[] drained = [.. calls];
        calls.Clear();
        return drained;
    }

    sealed class Probe(List<string> calls) : Component
    {
        public Action? Creating { get; set; }

        protected override void OnCreate()
        {
            Note("create");
            // Called after the note, so "create" is recorded even when the callback throws or
            // hides the node.
            Creating?.Invoke();
        }

        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnUpdate() => Note("update");
        protected override void OnAnimate() => Note("animate");
        protected override void OnLateUpdate() => Note("late");
        protected override void OnEndOfFrame() => Note("end");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");
        protected override void OnPause(bool paused) => Note(paused ? "paused" : "resumed");
        protected override void OnQuit() => Note("quit");

        void Note(string step) => calls.Add($"{Node.Name} {step}");
    }
}
