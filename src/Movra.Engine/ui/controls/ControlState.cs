namespace Movra.Engine;

/// <summary>What the pointer is doing to a <see cref="Control"/>.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
