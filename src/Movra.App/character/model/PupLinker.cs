namespace Movra.App;

/// <summary>Hands out what the rest of the application needs of the main model.</summary>
public sealed class PupLinker : Component
{
    public required Animator Animator { get; init; }

    /// <summary>The hand on the left of the screen.</summary>
    public required Drawable HandL { get; init; }

    public required Drawable HandR { get; init; }

    public required MouthController Mouth { get; init; }

    public required PuppetPhysics Physics { get; init; }
}
