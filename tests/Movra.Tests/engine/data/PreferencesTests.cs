/*
 * Checks that a preferences file that breaks off gives the caller's default, and that a value set
 * afterwards can be read from disk by a fresh `PreferenceStore`.
 */
namespace Movra.Tests;

public sealed class PreferencesTests : WorldTest
{
    [Fact]
    public void ADamagedFileReadsAsEmptyAndTheNextValueReachesTheDisk()
    {
        File.WriteAllText(Path.Combine(Application.DataPath, "preferences.json"), "{\"JZ\":");
        Assert.Equal(7, Preferences.GetInt("JZ", 7));

        Preferences.SetInt("JZ", 1);

        Assert.Equal("1", new PreferenceStore().Get("JZ"));
    }
}
