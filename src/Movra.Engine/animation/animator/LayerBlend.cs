namespace Movra.Engine;

/// <summary>How a layer's curves combine with the pose of the layers under it.</summary>
public enum LayerBlend
{
    Override,
    Additive,

    /// <summary>Scales the pose below, as a blink closes eyes however far they are open.</summary>
    Multiply,
}
