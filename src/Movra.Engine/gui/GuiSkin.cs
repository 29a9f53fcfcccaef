namespace Movra.Engine;

/// <summary>
/// The look of an immediate GUI: light text on dark translucent surfaces, so that it reads over any screen. Lengths are
/// in pixels at scale 1, and the GUI multiplies them by its <see cref="Gui.Scale"/>.
/// </summary>
public sealed record GuiSkin
{
    public Color Text { get; init; } = Color.White;
    public Color Box { get; init; } = new(0.06f, 0.07f, 0.09f, 0.86f);
    public Color Button { get; init; } = new(0.30f, 0.32f, 0.36f, 0.94f);
    public Color ButtonHover { get; init; } = new(0.40f, 0.43f, 0.48f, 0.96f);
    public Color ButtonPressed { get; init; } = new(0.18f, 0.19f, 0.22f, 0.98f);
    public Color Field { get; init; } = new(0.02f, 0.02f, 0.03f, 0.9f);
    public Color Accent { get; init; } = new(0.38f, 0.74f, 1f);
    public Color Track { get; init; } = new(1, 1, 1, 0.18f);

    /// <summary>Between the edge of a box and what it holds.</summary>
    public float Padding { get; init; } = 3;

    /// <summary>Between a button's edge and its caption, across and down.</summary>
    public Vector2 ButtonPadding { get; init; } = new(6, 2);

    /// <summary>Between neighbours in a row or a column.</summary>
    public float Spacing { get; init; } = 2;

    public float Corner { get; init; } = 2;

    public float ScrollBar { get; init; } = 4;

    public static GuiSkin Default { get; } = new();
}
