/*
 * Checks that RootSaves.MoveInto moves saves lying directly in the data folder into the folder of
 * an account, once. The test builds such a data folder, moves it, and then calls again to see that
 * an existing account is left alone.
 */
using Movra.App;

namespace Movra.Tests.App.Publisher;

public sealed class RootSavesTests : WorldTest
{
    static string InData(string relative) => Path.Combine(Application.DataPath, relative);

    [Fact]
    public void TheFirstLoginTakesTheSavesOfTheDataFolderIntoItsAccount()
    {
        SafeFile.Replace(InData("Data/SaveData0"), "save");
        SafeFile.Replace(InData("Memo/1.memo"), "牛奶");
        // The photo folder isn't moved inside the account; the account's name goes in front of it,
        // giving 10001_Photo.
        SafeFile.Replace(InData("_Photo/Photo/a.jpg"), "photo");
        SafeFile.Replace(InData("settings.ini"), "x = 1");
        Directory.CreateDirectory(InData("10001.moving/Calendar")); // A move that was cut short.

        RootSaves.MoveInto("/10001");
        Assert.Equal("save", File.ReadAllText(InData("10001/Data/SaveData0")));
        Assert.Equal("牛奶", File.ReadAllText(InData("10001/Memo/1.memo")));
        // The folder left by the interrupted move is completed along with the new one, so its
        // content isn't lost.
        Assert.True(Directory.Exists(InData("10001/Calendar")));
        Assert.Equal("photo", File.ReadAllText(InData("10001_Photo/Photo/a.jpg")));
        // Settings belong to no account and stay where they are.
        Assert.True(File.Exists(InData("settings.ini")));
        Assert.False(Directory.Exists(InData("Data")));

        // The account exists by now, so neither its save nor this new one may be touched.
        SafeFile.Replace(InData("Data/SaveData0"), "a later start past the login");
        RootSaves.MoveInto("/10001");
        // A name that leads out of the data folder moves nothing.
        RootSaves.MoveInto("/../x");
        Assert.Equal("save", File.ReadAllText(InData("10001/Data/SaveData0")));
        Assert.True(File.Exists(InData("Data/SaveData0")));
    }
}
