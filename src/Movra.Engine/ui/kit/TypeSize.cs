namespace Movra.Engine;

/// <summary>The font sizes that layouts choose from.</summary>
public static class TypeSize
{
    public const float Unit = 16;
    public const float Caption = 20;
    public const float Body = 24;

    /// <summary>Headings, buttons and talk.</summary>
    public const float Heading = 28;
    public const float Title = 36;
    public const float Display = 48;
    public const float Clock = 72;
}
