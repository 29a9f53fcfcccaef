namespace Movra.Engine;

/// <summary>What a scroll view of an immediate GUI keeps from one pass to the next. The caller owns it.</summary>
public sealed class GuiScroll
{
    /// <summary>How far the content is scrolled up, in pixels.</summary>
    public float Offset { get; set; }

    /// <summary>The height that the content had in the last pass; infinite before the first.</summary>
    public float ContentHeight { get; internal set; } = float.PositiveInfinity;

    internal Rect Viewport { get; set; }
}
