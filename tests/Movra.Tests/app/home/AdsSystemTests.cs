/*
 * Follows one rewarded video on the shared AdsSystem.Instance: callbacks wait through
 * AddEndCallback, Show starts the video, and the test itself calls OnVideoComplete or OnAdClose to
 * report how it ended. IsPlaying is already false when the callbacks run, and a close after a
 * completion reports nothing more. A callback is used up by the report it hears.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class AdsSystemTests : AppTest
{
    static AdsSystem Ads => AdsSystem.Instance;

    [Fact]
    public void A_video_shows_from_the_request_to_its_report_and_each_waiting_placement_hears_that_report_once()
    {
        List<(string, bool, bool)> heard = [];
        Ads.AddEndCallback(done => heard.Add(("first", done, Ads.IsPlaying)));
        Ads.AddEndCallback(done => heard.Add(("second", done, Ads.IsPlaying)));
        Assert.False(Ads.IsPlaying);

        Ads.Show();
        Assert.Equal((true, false), (Ads.IsPlaying, Ads.IsShowing));
        Ads.OnVideoComplete();
        Ads.OnAdClose();

        Assert.Equal([("first", true, false), ("second", true, false)], heard);
        Assert.False(Ads.IsPlaying);
    }

    [Fact]
    public void A_closed_video_reports_false_and_a_later_registration_waits_for_the_next_video()
    {
        List<bool> heard = [];
        Ads.AddEndCallback(done =>
        {
            heard.Add(done);
            // Registered while a report is being handed out, so it must wait: heard stays [false]
            // until the second video adds true.
            Ads.AddEndCallback(heard.Add);
        });
        Ads.Show();
        Ads.OnAdClose();
        Assert.Equal([false], heard);

        Ads.Show();
        Ads.OnVideoComplete();
        Assert.Equal([false, true], heard);
    }
}
