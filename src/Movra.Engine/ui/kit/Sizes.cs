namespace Movra.Engine;

/// <summary>The sizes of things that appear on many screens.</summary>
public static class Sizes
{
    /// <summary>The strip at the very top that the application's header lies over in every scene.</summary>
    public const float Header = 48;

    /// <summary>From the top of the screen to the bottom of a title bar.</summary>
    public const float TitleBar = Header + RoundButton + 2 * Space.M;

    public const float Button = 76;
    public const float SmallButton = 56;
    public const float RoundButton = 64;
    public const float Row = 76;
    public const float Icon = 32;
    public const float SmallIcon = 26;
}
