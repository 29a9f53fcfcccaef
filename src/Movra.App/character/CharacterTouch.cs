namespace Movra.App;

/// <summary>
/// The area over Zoh that takes touches. Put further pointer handlers on its own node: the hit areas are its
/// children, so <see cref="Pointer.PressHit"/> names the body part.
/// </summary>
public sealed record CharacterTouch(CharaLookAt LookAt, IReadOnlyList<CharaTouchObj> TouchObjs) : IHasNode
{
    public Node Node => LookAt.Node;

    /// <summary>Call at the load end.</summary>
    public void Init(PuppetModel model)
    {
        LookAt.Init(model);
        foreach (var touchObj in TouchObjs)
        {
            touchObj.Init(model);
        }
    }
}
