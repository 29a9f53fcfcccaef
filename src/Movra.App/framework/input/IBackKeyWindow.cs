namespace Movra.App;

/// <summary>A service whose window, while it shows, keeps the back key from everybody else.</summary>
public interface IBackKeyWindow
{
    InputSystem.Window Kind { get; }

    bool IsShowing { get; }
}
