/*
 * Checks the option scene's music picker and profile page and the localised labels. Two tests open
 * the scene and click nodes by name as a user would; Click waits after each tap, so that Music
 * sees the looping source that is left after a fade. The label test needs no scene and reads the
 * profile names from the shared save.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class OptionSceneTests : AppTest
{
    const float MusicFadeSeconds = 2.5f;

    static SaveData Save => SaveSystem.Instance.SaveData;

    /// <summary>
    /// Null means that no looping source is playing.
    /// </summary>
    static AudioClip? Music =>
        SoundSystem.Instance.Node.GetAllInChildren<AudioSource>().FirstOrDefault(source => source.Loop && source.IsPlaying)?.Clip;

    [Fact]
    public void ThePickerPreviewsAndThenGivesTheSceneItsMusicBack()
    {
        OpenOptions();
        Click("Music");
        Assert.Same(Piece("home"), Music);
        Click("Song3");
        Assert.Same(Piece("sleep"), Music);
        Click("MusicDone");
        Assert.Same(Piece("cheerful"), Music);

        Click("BgmCheck");
        Click("Music");
        Click("Song4");
        Assert.Null(Music);
    }

    [Fact]
    public void TheProfilePageStaysUntilItIsValidAndThenTellsThePublisher()
    {
        List<string> told = [];
        GlobalDispatcher.GetInstance().AddEventListener(
            "ModifyUserInformation", context => told.Add(string.Join(' ', context.m_data!)));
        (Save.UserData.FamilyName, Save.UserData.BirthMonth, Save.UserData.BirthDay) = ("林", 3, 14);
        OpenOptions();
        Click("Profile");
        Click("Student");
        // The given name is still empty, so going back neither leaves the page nor tells the
        // publisher.
        Click("ProfileBack");
        Assert.Empty(told);

        Click("GivenName");
        World.Input.Text("雨");
        Click("ProfileDone");
        Assert.Equal(["林 雨 3-14 2"], told);
        Assert.Equal("林雨", Scenes.Find<UserMaking>()!.EntryName.Text);
    }

    [Fact]
    public void ALabelTakesItsKeysTextAsItReadsAndAMissingKeyGivesNone()
    {
        (Save.UserData.FamilyName, Save.UserData.Name) = ("<i>林", "雨");
        Label Shown(string key, bool rich)
        {
            var label = new Label { Text = "before", Rich = rich };
            // The label is on the node before Localize joins it. Localize sets the text at once
            // and then switches itself off.
            var localize = Scenes.Keep(new Node(key).Having(label)).Add(new Localize { Key = key });
            Assert.False(localize.Enabled);
            return label;
        }
        Assert.Equal("<i>林雨", Shown(UserMaking.FullNameKey, rich: false).Text);
        // A tag typed as part of a name is plain text: the rich label has to escape it so that
        // Strip gives the name back unchanged.
        Assert.Equal("<i>林雨", RichText.Strip(Shown(UserMaking.FullNameKey, rich: true).Text));
        Assert.Equal("", Shown("NoSuchKey", rich: false).Text);
    }

    static AudioClip? Piece(string name) => Resources.Load<AudioClip>($"Sound/Bgm/{name}");

    void OpenOptions()
    {
        SceneSystem.Instance.Load(SceneName.Option);
        FinishLoading();
    }

    void Click(string name)
    {
        Tap(Scenes.Find(name)!);
        Run(MusicFadeSeconds);
    }
}
