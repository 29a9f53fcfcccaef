/*
 * Plays two effects of the tutorial, the glitch over Zoh and the window and the flickering
 * interface, and looks at what they leave behind. Each is built on bare nodes and given one step
 * before it is told to play. Shift, alpha and active state are then compared midway or at rest.
 */
using Movra.App;

namespace Movra.Tests;

/// <summary>The failed update's pictures must always leave Zoh and his room as they were.</summary>
public sealed class TutorialEffectsTests : SaveTest
{
    readonly Node zoh = new("Zoh");
    readonly Node window = new("Window");

    [Fact]
    public void TheGlitchDiesDownAndLeavesZohInPlaceAndSeen()
    {
        var glitch = Show(GlitchLayout.Build(zoh, window));
        Scenes.Spawn(new Node("Stage").With(zoh, window));
        Step();
        Assert.False(glitch.Node.Active);

        glitch.ErrorEffectPlay();
        Run(2);
        glitch.ErrorEffectStop();
        // Stopping is gradual: the layer stays active while it dies down and must be off a second
        // later. Clear, used further down, ends it at once.
        Assert.True(glitch.Node.Active);
        Run(1);
        Assert.False(glitch.Node.Active);
        Assert.Equal((Vector2.Zero, Vector2.Zero, 1f), (zoh.Shift, window.Shift, zoh.Alpha));

        glitch.ErrorEffectPlay();
        Run(0.5f);
        glitch.Clear();
        Assert.False(glitch.Node.Active);
        Assert.Equal((Vector2.Zero, 1f), (zoh.Shift, zoh.Alpha));
    }

    [Fact]
    public void TheRoomFlickersOutAndComesBackWholeEvenWhileItFlickers()
    {
        var room = new Node("Room");
        var gauge = new Node("Gauge");
        var ui = Scenes.Spawn(new Node("Tutorial").With(room, gauge))
            .Add(new TutorialUI { SwitchOffUi = [room], SwitchOnUi = [gauge] });
        Step();

        ui.OnChangeAllUIInEnable();
        Run(0.2f);
        Assert.True(room.Active && room.Alpha < 1);
        Run(1);
        // Alpha is back at 1 although the room is off, so it isn't left faint for the next time it
        // is switched on.
        Assert.Equal((false, 1f), (room.Active, room.Alpha));

        // Opposite calls overlap here, and the last one must win with nothing left over from the
        // flicker it cut short.
        ui.OnChangeAllUIEnable();
        ui.OnChangeAllUIInEnable();
        Run(0.3f);
        ui.OnChangeAllUIEnable();
        Run(1);
        Assert.Equal((true, 1f), (room.Active, room.Alpha));
    }
}
