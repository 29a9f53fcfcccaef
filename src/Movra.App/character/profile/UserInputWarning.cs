namespace Movra.App;

public sealed class UserInputWarning : Component
{
    public required Node WarningText { get; init; }

    /// <summary>The hint whose place the warning takes.</summary>
    public required Node Hint { get; init; }

    public void Warning()
    {
        Hint.Active = false;
        WarningText.Active = true;
    }
}
