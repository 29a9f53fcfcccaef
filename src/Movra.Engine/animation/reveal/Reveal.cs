namespace Movra.Engine;

/// <summary>
/// How something comes and goes, described by the pose that it has while hidden. Reveals add up:
/// <code>dialog.Revealed(Reveal.Fade + Reveal.Pop.Of("Card") + Reveal.Deactivate, out Animator animator)</code>
/// </summary>
/// <remarks>
/// The controller has the states "Hidden" (tagged "Off"), "Open", "Shown" (tagged "On") and "Close", and raises the
/// events <see cref="Shown"/> and <see cref="Hidden"/>. It turns round smoothly in mid-flight. Whatever it moves takes
/// no pointers from the moment it closes.
/// </remarks>
public sealed record Reveal
{
    /// <summary>The bool parameter that shows and hides, unless another is named.</summary>
    public const string Parameter = "Enable";

    /// <summary>The state, and the event, at the end of opening.</summary>
    public const string Shown = "Shown";

    /// <summary>The state, and the event, at the end of closing.</summary>
    public const string Hidden = "Hidden";

    const string Active = "active";

    Reveal(params Change[] changes) => Changes = changes;

    public static Reveal Fade { get; } = From("alpha", 0);

    /// <summary>Fades in while swelling slightly past its size.</summary>
    public static Reveal Pop { get; } = (Fade + From("scale", 0.86f)) with { OpenEase = Ease.OutBack };

    /// <summary>Fades in while rising a little.</summary>
    public static Reveal Rise { get; } = Fade + From("y", -32);

    /// <summary>Keeps the node inactive while hidden. On the animator's own node, open with <c>Show</c>.</summary>
    public static Reveal Deactivate { get; } = From(Active, 0);

    public float OpenSeconds { get; init; } = 0.26f;

    public float CloseSeconds { get; init; } = 0.16f;

    public Ease OpenEase { get; init; } = Ease.OutCubic;

    Change[] Changes { get; init; }

    /// <summary>Slides in from beyond an edge, such as <see cref="Anchor.Bottom"/>, by the node's own size.</summary>
    public static Reveal Slide(Vector2 edge)
    {
        var away = (edge - Anchor.Center) * 2;
        return away.X != 0 ? From("slide-x", away.X) : From("slide-y", away.Y);
    }

    /// <summary>Comes from any value of a property of <see cref="NodeChannels"/>.</summary>
    public static Reveal From(string property, float hidden) => new(new Change("", property, hidden));

    /// <summary>Both at once, with the timing of the first and the bounce of either.</summary>
    public static Reveal operator +(Reveal a, Reveal b) => a with
    {
        Changes = [.. a.Changes, .. b.Changes],
        OpenEase = b.OpenEase == Ease.OutBack ? b.OpenEase : a.OpenEase,
    };

    /// <summary>The same for the node at a child path instead of the animator's own.</summary>
    public Reveal Of(string path) => this with { Changes = [.. Changes.Select(change => change with { Path = path })] };

    /// <summary>A controller that shows while a bool parameter is true.</summary>
    public AnimatorController While(string parameter = Parameter) =>
        Controller(open => open.When(parameter), close => close.When(parameter, false));

    /// <summary>A controller that shows from one trigger to another.</summary>
    public AnimatorController Between(string openTrigger, string closeTrigger) =>
        Controller(open => open.On(openTrigger), close => close.On(closeTrigger));

    // The moving states hold still: the cross-fade into them is the movement, which is what lets it turn round.
    AnimatorController Controller(Action<AnimatorTransition> opens, Action<AnimatorTransition> closes)
    {
        var layer = new AnimatorLayer();
        var hidden = layer.State(Hidden, AwayClip(0), tag: "Off");
        var open = layer.State("Open", new AnimationClip(OpenSeconds));
        var shown = layer.State(Shown, new AnimationClip().WithEvent(0, Shown), tag: "On");
        var close = layer.State("Close", AwayClip(CloseSeconds).WithEvent(CloseSeconds, Hidden));
        KeepActive(open, shown, close);

        opens(hidden.To(open, OpenSeconds, OpenEase));
        opens(close.To(open, OpenSeconds, OpenEase));
        closes(shown.To(close, CloseSeconds, Ease.InQuad));
        closes(open.To(close, CloseSeconds, Ease.InQuad));
        open.To(shown).AtEnd();
        close.To(hidden).AtEnd();
        return new(layer);
    }

    void KeepActive(params AnimatorState[] states)
    {
        foreach (var change in Changes.Where(change => change.Property == Active))
        {
            Array.ForEach(states, state => state.Clip[change.Channel] = 1);
        }
    }

    AnimationClip AwayClip(float seconds)
    {
        var clip = new AnimationClip(seconds);
        foreach (var change in Changes)
        {
            clip[change.Channel] = change.Hidden;
            clip[change.ChannelOf("interactive")] = 0;
        }
        return clip;
    }

    readonly record struct Change(string Path, string Property, float Hidden)
    {
        public string Channel => ChannelOf(Property);

        public string ChannelOf(string property) => NodeChannels.Channel(Path, property);
    }
}
