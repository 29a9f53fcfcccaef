namespace Movra.App;

/// <summary>One input of the profile form.</summary>
public abstract class InputSave : Component
{
    protected static UserData User => SaveSystem.Instance.SaveData.UserData;

    /// <summary>Writes the input into the user record, or returns false when it is not valid.</summary>
    public abstract bool Save();
}
