namespace Movra.App;

/// <summary>What is drawn over what. But for its dialogs, a scene stays below <see cref="Header"/>.</summary>
public static class CanvasOrder
{
    public const int Header = 100;
    public const int SceneDialog = 150;
    public const int Tips = 200;
    public const int Publisher = 250;
    public const int Dialog = 300;
    public const int Alarm = 400;
    public const int Loading = 500;
    public const int Blackout = 600;
    public const int Debug = 700;
}
