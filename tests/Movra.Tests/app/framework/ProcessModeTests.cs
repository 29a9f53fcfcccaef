/*
 * Checks when the process mode system switches the display off and lights it again. Each test
 * changes modes on the service built in the constructor, runs frames and reads Screen.IsLit and
 * the target frame rate.
 */
using Movra.App;
using static Movra.App.ProcessModeSystem;

namespace Movra.Tests;

public sealed class ProcessModeTests : SaveTest
{
    readonly ProcessModeSystem modes;

    public ProcessModeTests() => modes = Scenes.Keep(ProcessModeLayout.Service()).Require<ProcessModeSystem>();

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 30)]
    public void TheDisplayGoesOffAfterItsFadeAndComesBackAtOnceAsTheOptionSays(bool saving, int rate)
    {
        Save.OptionData.EnergySaving = saving;

        modes.ChangeMode(Mode.NoDisplay);
        Run(0.6f);
        Assert.Equal((false, 1), (Screen.IsLit, Application.TargetFrameRate));

        modes.ChangeModeFromOption();
        Step();
        Assert.Equal((true, rate), (Screen.IsLit, Application.TargetFrameRate));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void LeavingBeforeTheFadeEndsNeverSwitchesTheDisplayOff(float seconds)
    {
        Step();
        modes.ChangeMode(Mode.NoDisplay);
        Run(seconds);
        modes.ChangeMode(Mode.Normal);
        // Runs past the time at which the fade would have ended, so a switch-off left pending
        // would show here.
        Run(1);

        Assert.Equal((Mode.Normal, true, 60), (modes.NowMode, Screen.IsLit, Application.TargetFrameRate));
        Assert.Equal(0, modes.Overlay.Node.Alpha);
    }
}
