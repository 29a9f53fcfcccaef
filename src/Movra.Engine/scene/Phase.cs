namespace Movra.Engine;

/// <summary>The steps of a component's life. Those that recur come first, in the order of a frame.</summary>
enum Phase
{
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
    Physics,
    Deform,
    EndOfFrame,

    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
