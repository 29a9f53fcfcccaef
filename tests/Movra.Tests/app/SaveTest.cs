using Movra.App;

namespace Movra.Tests;

/// <summary>A test with the save service running on a new save.</summary>
public abstract class SaveTest : WorldTest
{
    protected SaveTest() => Scenes.Keep(SaveServices.Create());

    protected static SaveSystem Saves => SaveSystem.Instance;

    protected static SaveData Save => Saves.SaveData;

    /// <summary>Ends the save service, once it has written everything, and starts it again from the files.</summary>
    protected void RestartSaves(Action? whileStopped = null)
    {
        Saves.Node.Destroy();
        Step();
        whileStopped?.Invoke();
        Scenes.Keep(SaveServices.Create());
    }

    /// <summary>Makes replacing that file fail as on a full disk, once.</summary>
    protected static void FillDiskFor(string path) => File.CreateSymbolicLink(
        Path.Combine(Path.GetDirectoryName(path)!, $".{Path.GetFileName(path)}.new"), "/dev/full");
}
