/*
 * Checks music switching, volumes and sound effects, and that the sound tables match their tags
 * and clips. PlayBgm and StopBgm only start a change, which Run then carries out as time passes,
 * so the tests look at volume and position at chosen moments. Effects go through SoundSeScript,
 * which obeys the saved options until its global override is turned on.
 */
using Movra.App;
using static Movra.App.SoundInfo;
using static Movra.App.SoundSystem;

namespace Movra.Tests;

public sealed class SoundSystemTests : SaveTest
{
    readonly SoundSystem sound;

    public SoundSystemTests()
    {
        Scenes.Keep(SoundSystem.Create());
        sound = SoundSystem.Instance;
    }

    float MusicVolume => sound.GetVolume(Division.BGM);

    [Fact]
    public void AnotherPieceWaitsForTheFadeAndThenStartsAtFullVolume()
    {
        sound.PlayBgm(BgmTag.Home, 0.87f);
        sound.PlayBgm(BgmTag.Study, 0.6f);
        Run(1.7f);
        Assert.InRange(MusicVolume, 0, 0.01f);
        // The position still includes the 1.7 seconds already played, so this is the old piece; a
        // position near zero below means the new one has begun.
        Assert.InRange(sound.GetNormalizedTime(Division.BGM), 0.01f, 0.03f);

        Run(0.1f);
        Assert.Equal(0.6f, MusicVolume);
        Assert.InRange(sound.GetNormalizedTime(Division.BGM), 0, 0.002f);
    }

    /// <summary>
    /// The time is bracketed: from 0.2 the volume is still rising at 0.42 seconds and is exactly
    /// 0.87 at 0.49, while from 0.5 it arrives almost at once.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.2f, 0.47f)]
    public void TheSamePieceGoesOnAndOnlyChangesItsVolume(float from, float seconds)
    {
        sound.PlayBgm(BgmTag.Home, from);
        sound.PlayBgm(BgmTag.Home, 0.87f);
        Run(seconds - 0.05f);
        Assert.True(MusicVolume < 0.87f);
        Run(0.07f);
        Assert.Equal(0.87f, MusicVolume);
    }

    [Fact]
    public void SettingTheVolumeEndsASwitchAndStoppingByTagSparesOtherPieces()
    {
        sound.PlayBgm(BgmTag.Home, 0.87f);
        sound.PlayBgm(BgmTag.Sleep, 0.87f);
        // This makes Sleep the current piece at once, so stopping Home or Ending afterwards has no
        // effect and the volume holds at 0.3.
        sound.SetVolume(Division.BGM, 0.3f);
        sound.StopBgm(BgmTag.Home, 1);
        sound.StopBgm(BgmTag.Ending, 1);
        Run(2);
        Assert.Equal(0.3f, MusicVolume);

        sound.StopBgm(BgmTag.Sleep, 1);
        Run(0.35f);
        Assert.False(sound.IsPlaying(Division.BGM));
    }

    [Fact]
    public void EffectsFollowTheOptionsUnlessTheSettingsPageOverridesThem()
    {
        Save.OptionData.SECheck = false;
        SoundSeScript.Play(SeTag.Decision);
        Assert.False(sound.IsPlayingSe());

        SoundSeScript.EnableGlobal(true);
        SoundSeScript.SetGlovalVolume(0.4f);
        SoundSeScript.Play(SeTag.Decision);
        Assert.True(sound.IsPlayingSe());
        Assert.Equal(0.4f, sound.GetVolume(Division.SE));
    }

    [Fact]
    public void EveryTagAndAlarmHasItsClip()
    {
        var info = Tables.Load<SoundInfo>(DataPath);
        // Rows must stand in ascending order of id, since the sequences are compared place by
        // place.
        Assert.Equal(Ids<BgmTag>(), info.BgmDataSheet.Param.Select(row => row.id));
        Assert.Equal(Ids<SeTag>(), info.SeDataSheet.Param.Select(row => row.id));

        // A clip that is missing is logged, which fails the test.
        Array.ForEach(Enum.GetValues<BgmTag>(), sound.LoadBgm);
        Array.ForEach(Enum.GetValues<SeTag>(), sound.LoadSe);
        foreach (var row in info.AlarmSheet.Param)
        {
            Assert.Equal(row.second, sound.GetAlarmAudioClip(row.id)!.Length, tolerance: 0.1f);
        }
    }

    /// <summary>
    /// Tags with a negative value have no row and are left out. The cast works only for enums whose
    /// underlying type is int.
    /// </summary>
    static IEnumerable<int> Ids<T>() where T : struct, Enum => Enum.GetValues<T>().Cast<int>().Where(id => id >= 0);
}
