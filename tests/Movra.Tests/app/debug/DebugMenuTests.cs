/*
 * Drives one slider of the debug menu and checks its effect on the shared
 * CharaStateNormalStaticValues instance, which the menu writes and the test reads back.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class DebugMenuTests : HomeTest
{
    static CharaStateNormalStaticValues Values => CharaStateNormalStaticValues.Instance;

    [Fact]
    public void Moving_one_slider_writes_every_slider_into_its_constant_and_shows_every_value()
    {
        var menu = Find<DebugMenu>();
        menu.Node.Active = true;
        Step();
        // Before a slider moves, the text is the bare caption without a number.
        Assert.Equal(DebugMenu.Captions[0], menu.GyroXMaxText.Text);

        // Changed behind the panel's back: the next move puts back what its slider says.
        Values.TiltAngleZDegreeOffset1 = 40;
        menu.GyroXMax.Value = 0.3f;

        float[] written =
        [
            Values.TiltPositionXOffset1, Values.TiltPositionXOffset2, Values.TiltPositionYOffset1,
            Values.TiltPositionYOffset2, Values.TiltAngleZDegreeOffset1, Values.TiltAngleZDegreeOffset2,
            Values.RevertTiltMoveTimeSec1, Values.RevertTiltMoveTimeSec2,
        ];
        // Listed in the order of the array above. The fifth entry is 1.5, the slider's own value,
        // and not the 40 assigned directly.
        float[] expected = [0.3f, 0.02f, 0, 0, 1.5f, 0.8f, 0.32f, 0.15f];
        Assert.All(written.Zip(expected), pair => Assert.Equal(pair.Second, pair.First, 0.001f));
        Assert.Equal(DebugMenu.Captions[0] + "0.3", menu.GyroXMaxText.Text);
        Assert.Equal(DebugMenu.Captions[7] + "0.15", menu.GyroTime2Text.Text);
    }
}
