namespace Movra.App;

/// <summary>Shows one bar at a time beside the reaction gauge: the first that wants to be shown.</summary>
public sealed class ReactionBarManager : Component
{
    readonly Fsm<State> fsm = new();
    readonly ReactionBarState[] bars;
    ReactionBarState? current;
    ReactionBarState? next;

    /// <param name="bars">In the order of <see cref="Type"/>.</param>
    public ReactionBarManager(params ReactionBar[] bars)
    {
        this.bars = Array.ConvertAll(bars, bar => new ReactionBarState(bar));
        fsm.Add(State.FadeOut, enter: SendCurrentAway);
        fsm.Add(State.FadeIn, enter: BringNext);
    }

    public enum Type
    {
        Exp,
        CoolTime,
    }

    enum State
    {
        None,
        FadeOut,
        FadeIn,
    }

    /// <param name="completeCB">Runs once the bar is fully in, also when it already was.</param>
    public void Enable(Type type, Action? completeCB = null)
    {
        bars[(int)type].IsShow = true;
        bars[(int)type].CompleteCB = completeCB;
        next = Array.Find(bars, static bar => bar.IsShow);
    }

    public void Disable(Type type)
    {
        bars[(int)type].IsShow = false;
        next = Array.Find(bars, static bar => bar.IsShow);
    }

    // Deciding here, and not at each request, lets a bar be released and asked for again within one frame.
    protected override void OnUpdate()
    {
        if (next != current && fsm.State != State.FadeOut)
        {
            fsm.NextState = State.FadeOut;
        }
        fsm.Update();

        if (fsm.State == State.None && current is { CompleteCB: { } arrived })
        {
            current.CompleteCB = null;
            arrived();
        }
    }

    void SendCurrentAway()
    {
        if (current is null)
        {
            fsm.NextState = State.FadeIn;
        }
        current?.Bar.SlideOut(() => fsm.NextState = State.FadeIn);
    }

    void BringNext()
    {
        current = next;
        if (current is null)
        {
            fsm.NextState = State.None;
        }
        current?.Bar.SlideIn(() => fsm.NextState = State.None);
    }

    sealed class ReactionBarState(ReactionBar bar)
    {
        public ReactionBar Bar => bar;
        public bool IsShow { get; set; }
        public Action? CompleteCB { get; set; }
    }
}
