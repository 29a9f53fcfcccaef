/*
 * Checks how a talk runs over time: the speed of its text, the movement of the mouth, the voice,
 * the music beneath it and the moment it ends. The tests set options in the save, start a line
 * with Talk.Play and let time pass with Run or RunWhile, which returns the seconds its condition
 * held. Where a voice or the mouth matters, a character or a set of talk files is loaded first.
 */
using Movra.App;
using static Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.Tests;

public sealed class TalkControllerTests : TalkTest
{
    static readonly string TwentyCharacters = new('啊', 20);

    static float MusicVolume => SoundSystem.Instance.GetVolume(SoundSystem.Division.BGM);

    float Mouth => Stage.Loader.Linker.Mouth.MouthOpening;

    /// <summary>
    /// For the twenty characters this is 0.2 seconds each at speed 0 and 0.01 at speed 1.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 0.2f)]
    public void TheTextRunsAtTheChosenSpeedAndStaysASecond(float speed, float seconds)
    {
        Save.OptionData.TextSpeed = speed;
        Talk.Play(TwentyCharacters);
        // The time before the first character is waited out here, so that the window's opening is
        // not counted as text.
        RunWhile(() => Talk.TalkController.Escapement.NowCharCount == 0);

        Assert.Equal(seconds, RunWhile(() => !Talk.LastFullShow), tolerance: 0.05f);
        Assert.Equal(TalkController.WaitTime, RunWhile(() => Talk.IsTalk), tolerance: 0.05f);
    }

    [Fact]
    public void TheMouthFollowsTheVoiceAndRestsWhenItEnds()
    {
        LoadZoh(level: 1);
        Talk.Play(NoReaction, 0, autoEnd: false);
        var openings = new List<float>();

        // The condition doubles as a probe: it notes the mouth at each check until the voice
        // stops.
        RunWhile(() =>
        {
            openings.Add(Mouth);
            return Talk.AudioSource.IsPlaying;
        });
        Run(2);

        Assert.StartsWith("Gesture", Stage.Loader.Linker.Animator.State()!.Name);
        Assert.InRange(openings.Max(), 0.4f, 1);
        // Thirty samples are cut from both ends, so the low value must come from a pause within
        // the voice and not from its start or end.
        Assert.InRange(openings.Skip(30).SkipLast(30).Min(), 0, 0.25f);
        Assert.Equal(0, Mouth);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALineWaitsForItsVoiceUnlessTappedOn(bool tapped)
    {
        LoadZoh(level: 1);
        Talk.Play(NoReaction, 0);
        Run(0.6f);
        if (tapped)
        {
            TapScreen();
        }

        RunWhile(() => Talk.IsTalk);

        // A tap lets the line end before its voice does; without one the voice has already
        // finished.
        Assert.Equal(tapped, Talk.AudioSource.IsPlaying);
    }

    [Fact]
    public void WithoutAVoiceTheMouthFlapsWithTheTextAndStopsAfterASkip()
    {
        // The slowest text takes four seconds here, which leaves time to tap while the mouth is
        // still moving.
        Save.OptionData.TextSpeed = 0;
        LoadZoh(level: 1);
        Talk.Play(TwentyCharacters, autoEnd: false);
        RunWhile(() => Mouth < 0.5f);

        TapScreen();
        Run(0.6f);

        Assert.True(Talk.LastFullShow);
        // A flapping mouth may be shut in a single frame, so thirty in a row must be zero.
        for (int frame = 0; frame < 30; frame++)
        {
            Step();
            Assert.Equal(0, Mouth);
        }
    }

    [Theory]
    [InlineData(true, 0.4f, -13.9f)]
    [InlineData(false, 0.8f, 0)]
    public void TheMusicIsLowUnderAVoiceUntilTheWindowHasClosed(bool voiceOn, float music, float decibels)
    {
        (Save.OptionData.VoiceCheck, Save.OptionData.VoiceVolume, Save.OptionData.BGMVolume) = (voiceOn, 0.5f, 0.8f);
        Talk.Init(["formal"], personality: false);
        // The callback starts a second talk as the first one ends, which is the case the last
        // lines look at.
        Talk.Play(NoReaction, 0, callBack: () => Talk.Play(NoReaction, 0));

        Assert.Equal(music, MusicVolume);
        Assert.Equal(decibels, Audio.Voice.Decibels, tolerance: 0.1f);

        // The window sets the volume back after its end callbacks, the one that started this talk among them.
        Talk.Stop();
        Assert.True(Talk.IsTalk);
        Assert.Equal(0.8f, MusicVolume);
    }

    [Fact]
    public void ManualModeIsOffWhileHeReactsToTheGyro()
    {
        Save.OptionData.TextManual = true;
        // Being on the stage's node is enough for the component's gyro state to be found.
        Stage.Node.Add(new Tilted());
        Talk.Play("一");

        // The line must end by itself after one to two seconds, although the manual option is on
        // and nobody taps.
        Assert.InRange(RunWhile(() => Talk.IsTalk), 1, 2);
        Assert.Single(Logged, entry => entry.Message == "正在触发陀螺仪Tilt_Left");
    }

    sealed class Tilted : Component, IGyroReaction
    {
        public CharacterStateProvider.GyroStateEnum GyroState => CharacterStateProvider.GyroStateEnum.Tilt_Left;
    }
}
