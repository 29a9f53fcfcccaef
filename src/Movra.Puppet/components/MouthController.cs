namespace Movra.Puppet;

/// <summary>
/// While enabled, opens a mouth parameter on top of the animation, once every late update has had its say.
/// </summary>
public sealed class MouthController(Parameter parameter) : Component
{
    public enum Blend
    {
        Override,
        Additive,
    }

    public Blend BlendMode { get; set; }

    /// <summary>From 0, closed, to 1.</summary>
    public float MouthOpening { get; set; }

    protected override void OnPhysics() =>
        parameter.Value = BlendMode == Blend.Additive ? parameter.Value + MouthOpening : MouthOpening;
}
