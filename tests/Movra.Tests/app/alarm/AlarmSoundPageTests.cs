/*
 * Checks that previewing an alarm sound uses the page's own audio source and never touches the
 * volume or playback of the real alarm.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class AlarmSoundPageTests : HomeTest
{
    [Fact]
    public void A_preview_plays_on_its_own_source_at_the_slider_and_leaves_the_alarm_channel_alone()
    {
        Open(SceneName.AlarmSettings);
        // The alarm's 0.8 differs from the page's 0.3 and 0.6, so a volume written to the wrong
        // channel would show.
        Audio.AlarmVolume = 0.8f;
        var page = Find<AlarmSoundPage>();
        page.Reset((_, _) => { }, 0, 0.3f);
        var row = Scenes.FindAll<AlarmSoundItem>(includeInactive: true).Last();

        ((IClick)row.Toggle).OnClick(null!);
        Assert.True(page.AudioSource.IsPlaying);
        Assert.Equal(0.3f, page.AudioSource.Volume);
        page.Volume.Value = 0.6f;

        Assert.Equal(0.6f, page.AudioSource.Volume);
        Assert.Equal(0.8f, Audio.AlarmVolume);
        Assert.False(Audio.IsAlarmAudible);
    }
}
