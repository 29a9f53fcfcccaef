namespace Movra.Puppet;

/// <summary>Carries points of the art from where they are drawn to where the pose puts them.</summary>
abstract class Deformer
{
    /// <summary>The scale that rotations have given it. What a warp stretches does not count.</summary>
    public float Scale { get; protected set; } = 1;

    /// <summary>Takes up the pose. The parent has already done so.</summary>
    public abstract void Pose(ReadOnlySpan<float> values);

    public abstract Vector2 Map(Vector2 point);
}
