/*
 * Plays clips through an `AudioSource` and checks the samples and times that result. Without a
 * device the clock moves playback on and `GetOutputData` gives the recent samples. The other
 * playing tests provide a `Loudspeaker`, which mixes only when `Listen` is called, so sound time
 * there is the sum of the seconds listened to.
 */
namespace Movra.Tests;

public sealed class AudioTests : WorldTest
{
    const string Short = "Sound/Se/decision";
    const string Looping = "sound/alarm/morning.opus";

    readonly Loudspeaker speaker = new();

    [Fact]
    public void WithoutADeviceAClipPlaysByTheClockAndCanStillBeListenedTo()
    {
        var source = Source(Short);
        source.Play();
        Step(frames: 8);
        Assert.True(Recent(source).Max() > 0.005f);

        source.Pause();
        // The pause lasts as long as the whole clip, so a source that kept running would have
        // ended; its time must still be the 8 frames played before.
        Run(source.Clip!.Length);
        source.UnPause();
        Assert.Equal(8 * FrameSeconds, source.Time, precision: 3);

        Run(source.Clip.Length);
        Assert.False(source.IsPlaying);
        Assert.All(Recent(source), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void VolumesMultiplyAndOneShotsAddUp()
    {
        World.Host.Provide<ISoundOutput>(speaker);
        var source = Source(Short);
        source.Play();
        // Listening a little beyond the clip's end lets the source stop by itself. The peak is the
        // measure for the sum below.
        float alone = speaker.Listen(source.Clip!.Length + 0.1f).Max();
        Assert.False(source.IsPlaying);

        source.Group = Audio.Voice;
        source.Volume = 0.5f;
        Audio.Voice.Decibels = -20;
        source.PlayOneShot(source.Clip);
        source.PlayOneShot(source.Clip);
        // Two shots at volume 0.5, in a group at -20 dB, which is a factor of 0.1, peak at a tenth
        // of one plain play.
        Assert.Equal(2 * 0.5f * 0.1f * alone, speaker.Listen(1).Max(), precision: 4);
    }

    [Fact]
    public void ALoopRepeatsToTheSample()
    {
        World.Host.Provide<ISoundOutput>(speaker);
        var source = Source(Short);
        source.Loop = true;
        source.Play();

        // The samples of the channels are interleaved, so a lap is the clip's sample count times
        // the channels.
        int length = (int)source.Clip!.Samples * Audio.Channels;
        float[] heard = speaker.Listen(source.Clip.Length * 2.5f);
        Assert.Equal(heard[..length], heard[length..(2 * length)]);
    }

    [Fact]
    public void OnlyTheAlarmChannelSoundsWhilePausedOrMuted()
    {
        World.Host.Provide<ISoundOutput>(speaker);
        var source = Source(Looping);
        source.Play();
        speaker.Listen(0.5f);
        World.Pause();
        // Pausing does not cut the sound off at once: it still sounds at first and must be silent
        // after 0.01 s. That short stretch counts as played, hence 0.5 + 0.01 = 0.51 s at the end.
        Assert.NotEqual(0, speaker.Listen(0.01f)[0]);
        Assert.Equal(0, speaker.Listen(0.5f).Max());

        Audio.Volume = 0;
        var alarm = Audio.PlayAlarm(source.Clip!);
        Assert.True(speaker.Listen(0.5f).Max() > 0.1f);
        alarm.Stop();

        World.Resume();
        Assert.Equal(0.51f, source.Time, precision: 3);
    }

    [Fact]
    public void AFileThatIsCutShortOrForeignIsRefused()
    {
        byte[] file = File.ReadAllBytes(Resources.Locate(Looping)!);
        // One file breaks off, one lacks its first byte and one is empty.
        byte[][] broken = [file[..1000], file[1..], []];
        Assert.All(broken, bytes => Assert.Throws<InvalidDataException>(() => new AudioClip(bytes)));
    }

    static AudioSource Source(string path) =>
        Show(new Node("Sound").Add(new AudioSource { Clip = Resources.Load<AudioClip>(path) }));

    static float[] Recent(AudioSource source)
    {
        float[] samples = new float[Playback.RecentSamples];
        source.GetOutputData(samples);
        return samples;
    }
}
