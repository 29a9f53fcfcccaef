namespace Movra.App;

/// <summary>Shows an exception that nobody handled, unless a dialog is open already.</summary>
public sealed class ErrorSystem : Component
{
    public bool IsErrorDialog { get; set; }
}
