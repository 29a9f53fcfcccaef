/*
 * Checks alarms by listening to what reaches the sound output, next to the phone's alarm volume.
 * The constructor puts a Loudspeaker and the save services in place before it creates the
 * SoundSystem, which plays through the one and takes its alarm settings from the other. Changed
 * settings count only after ResetAlarm.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class AlarmSoundTests : PhoneTest
{
    readonly Loudspeaker speaker = new();
    readonly SoundSystem sound;

    public AlarmSoundTests()
    {
        World.Host.Provide<ISoundOutput>(speaker);
        Scenes.Keep(SaveServices.Create());
        Scenes.Keep(SoundSystem.Create());
        sound = SoundSystem.Instance;
    }

    [Fact]
    public void AlarmsInARowRingUntilStoppedAndGiveBackTheVolumeFromBeforeTheFirst()
    {
        Audio.AlarmVolume = 0.3f;
        sound.PlayAlarm(0, 0.9f);
        sound.PlayAlarm(0, 0.6f);
        Assert.Equal(0.6f, Audio.AlarmVolume);
        // Listening for the clip's whole length first shows that the alarm starts over at its end.
        speaker.Listen(sound.GetAlarmAudioClip(0)!.Length);
        Assert.True(IsRinging());

        // The volume goes back to 0.3, not to the 0.9 that the first alarm had set.
        sound.StopAlarm();
        Assert.Equal(0.3f, Audio.AlarmVolume);
        Assert.False(IsRinging());
    }

    [Fact]
    public void OnlyTheSoundsOfAlarmsThatAreOnAreKeptReady()
    {
        var situation = SaveSystem.Instance.SaveData.AlarmSettings.Situation[0];
        situation.SoundId = 2;
        sound.ResetAlarm();
        sound.PlayAlarm(2, 0.5f);
        Assert.False(IsRinging());
        Assert.Equal(1, Audio.AlarmVolume);

        situation.Enable = true;
        sound.ResetAlarm();
        sound.PlayAlarm(2, 0.5f);
        // A reset while the alarm rings must not cut it off as long as its setting stays on.
        sound.ResetAlarm();
        Assert.True(IsRinging());

        situation.Enable = false;
        sound.ResetAlarm();
        Assert.False(IsRinging());
    }

    [Fact]
    public void AnAlarmWhoseSoundHasNoRowRingsTheFirstSound()
    {
        SaveSystem.Instance.SaveData.AlarmSettings.SoundId = 99;
        sound.ResetAlarm();

        sound.PlayAlarm(sound.AlarmSoundOf(99).id, 0.5f);

        Assert.True(IsRinging());
    }

    bool IsRinging()
    {
        const float FadeSeconds = 0.01f;
        // The first hundredth of a second is thrown away, so the tail of a sound that was just
        // stopped does not count as ringing.
        speaker.Listen(FadeSeconds);
        return speaker.Listen(0.5f).Max() > 0.01f;
    }
}
