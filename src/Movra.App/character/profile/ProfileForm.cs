namespace Movra.App;

/// <summary>The inputs that the first-run scene and the options' profile page share.</summary>
public sealed class ProfileForm : Component
{
    public required IReadOnlyList<InputSave> InputSaves { get; init; }
    public required UserInputWarning UserInputWarning { get; init; }

    /// <summary>Saves the inputs in order, and stops with the warning at the first that is not valid.</summary>
    public bool TrySave()
    {
        if (!InputSaves.All(input => input.Save()))
        {
            UserInputWarning.Warning();
            return false;
        }
        SaveSystem.Instance.Save();
        return true;
    }
}
