namespace Movra.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on a target, after the updates of each frame. A step takes at most one
/// transition a layer, plays on, writes the pose and then raises the events that were passed.
/// </summary>
public sealed class Animator : Component
{
    readonly AnimatorParameters parameters = new();
    readonly Queue<string> passedEvents = [];
    LayerPlayer[] layers = [];
    AnimatorPose? pose;

    /// <summary>A clip's event was passed; see <see cref="AnimationClip.WithEvent"/>.</summary>
    public event Action<string>? EventRaised;

    /// <summary>What is played. Replacing one starts afresh: first states, and every parameter back at 0.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field is not null)
            {
                parameters.Clear();
            }
            field = value;
            layers = [.. value?.Layers.Select(layer => new LayerPlayer(layer)) ?? []];
            pose = null;
        }
    }

    /// <summary>What is moved; without one, the node and its children (see <see cref="NodeChannels"/>).</summary>
    public IAnimationTarget? Target
    {
        get;
        set
        {
            field = value;
            pose = null;
        }
    }

    /// <summary>Multiplies time. At 0 the pose stands still, but is written and takes transitions.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>
    /// Whether it goes on where it was after being inactive. Otherwise every layer starts again from its first state.
    /// Bools and ints are kept either way.
    /// </summary>
    public bool KeepsState { get; init; }

    public bool GetBool(string name) => parameters[name] != 0;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public int GetInt(string name) => parameters[name];

    public void SetInt(string name, int value) => parameters[name] = value;

    /// <summary>Offers a trigger to every layer in the next step. Taken or not, it is gone afterwards.</summary>
    public void SetTrigger(string name) => parameters.Fire(name);

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = weight;

    /// <summary>The state that a layer is in or is fading into; null when there is no such layer.</summary>
    public AnimatorState? State(int layer = 0) => layer < layers.Length ? layers[layer].Current.State : null;

    /// <summary>Whether <see cref="State"/> carries the tag.</summary>
    public bool HasTag(string tag, int layer = 0) => State(layer)?.Tag == tag;

    public bool IsInTransition(int layer = 0) => layer < layers.Length && layers[layer].Current.IsFadingIn;

    /// <summary>The time spent in <see cref="State"/>, in lengths of its clip. It counts on past 1.</summary>
    public float NormalizedTime(int layer = 0) => layer < layers.Length ? layers[layer].Current.NormalizedTime : 0;

    /// <summary>Cuts to a state by name. The pose follows in the next step.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0) =>
        layers[layer].Play(state, normalizedTime);

    /// <summary>Takes a step at once, so that parameters just set show in this frame.</summary>
    public void Step(float seconds)
    {
        if (Controller is not { } controller)
        {
            return;
        }
        var players = layers;
        var channels = pose ??= new(controller, Target ??= new NodeChannels(Node));
        parameters.BeginStep();
        foreach (var player in players)
        {
            player.Step(this, parameters, seconds * Speed, passedEvents);
        }
        channels.Write(players);
        while (passedEvents.TryDequeue(out string? name))
        {
            EventRaised?.Invoke(name);
        }
    }

    protected override void OnAnimate() => Step(Time.Delta);

    protected override void OnDisable()
    {
        parameters.DropTriggers();
        if (KeepsState)
        {
            return;
        }
        foreach (var player in layers)
        {
            player.Restart();
        }
    }
}
