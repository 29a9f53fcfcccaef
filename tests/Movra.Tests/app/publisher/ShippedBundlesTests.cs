/*
 * Checks which bundle groups ShippedBundles.Install copies from the shipped folder into the local
 * root. The test sets up both folders, calls Install once and reads the local files to see which
 * side won. Both are temporary folders made for each test and deleted in Dispose.
 */
using Movra.App;
using Movra.Drive;

namespace Movra.Tests.App.Publisher;

public sealed class ShippedBundlesTests : IDisposable
{
    readonly string shipped = Directory.CreateTempSubdirectory("movra-shipped").FullName;
    readonly string root = Directory.CreateTempSubdirectory("movra-root").FullName;

    public void Dispose()
    {
        Directory.Delete(shipped, recursive: true);
        Directory.Delete(root, recursive: true);
    }

    string Local(string group, string name) => Path.Combine(root, "UIResources", group, name);

    [Fact]
    public void InstallsAGroupThatIsMissingOrOlderAndKeepsANewerOne()
    {
        // All three groups ship as version 3. Locally hall_common has version 2, hall_zoh has 4
        // and hall_new doesn't exist.
        foreach (string group in new[] { "hall_common", "hall_zoh", "hall_new" })
        {
            SafeFile.Replace(Path.Combine(shipped, "UIResources", group, "lua/a.bundle"), "shipped");
            SafeFile.Replace(Path.Combine(shipped, "UIResources", group, "version.txt"), "3");
        }
        SafeFile.Replace(Local("hall_common", "version.txt"), "2");
        SafeFile.Replace(Local("hall_common", "lua/a.bundle"), "older");
        SafeFile.Replace(Local("hall_zoh", "version.txt"), "4");
        SafeFile.Replace(Local("hall_zoh", "lua/a.bundle"), "downloaded");

        ShippedBundles.Install(shipped, root);
        // Version 2 is replaced, version 4 keeps its downloaded bundle, and the missing group is
        // installed.
        Assert.Equal(["shipped", "downloaded", "shipped"],
            new[] { "hall_common", "hall_zoh", "hall_new" }.Select(group => File.ReadAllText(Local(group, "lua/a.bundle"))));
        // The version file is copied along with the bundle, so the new group has a version to
        // compare next time.
        Assert.Equal("3", File.ReadAllText(Local("hall_new", "version.txt")));
    }
}
