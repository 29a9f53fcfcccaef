namespace Movra.Engine;

/// <summary>A distance from each edge of a rectangle. A plain number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>The width and height that the insets take together.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static Insets Symmetric(float x = 0, float y = 0) => new(x, y, x, y);

    public static implicit operator Insets(float all) => new(all, all, all, all);
}
