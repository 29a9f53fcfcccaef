/*
 * Runs particle effects in a world and checks how many particles live, where a trail puts them,
 * and that a running effect allocates no memory. Tests vary the Sparks effect and start it through
 * Emit.
 */
namespace Movra.Tests;

public sealed class ParticleSystemTests : WorldTest
{
    static ParticleEffect Sparks => new() { Sprite = Sprite.Load("icons/sparkle-solid"), Lifetime = 0.5f };

    [Fact]
    public void Bursts_come_once_within_the_capacity_and_again_when_replayed()
    {
        // The second burst falls due just as the duration ends and still comes. 5 + 9 would be 14,
        // which the capacity cuts to 12.
        var system = Emit(Sparks with { Bursts = [(0, 5), (0.2f, 9)], Duration = 0.2f, Capacity = 12 });

        Step(5);
        Assert.Equal(5, system.ParticleCount);
        Run(0.2f);
        Assert.Equal((12, false), (system.ParticleCount, system.IsPlaying));
        Run(0.5f);
        Assert.False(system.IsAlive);

        system.Play();
        Step();
        Assert.Equal(5, system.ParticleCount);
    }

    [Fact]
    public void A_trail_is_drawn_evenly_along_the_way_the_node_went()
    {
        var system = Emit(Sparks with { Loops = true, TrailSpacing = 100, Colors = [Color.Hex(0xFF0000)] });
        Step();

        // A move of 250 within one frame passes the spacing of 100 twice, so sparks stand at 100
        // and 200 and nowhere between.
        system.Node.AnchoredPosition = new(250, 0);
        Step();

        using var shot = Capture.OfScreen(Screen.CanvasWidth, Screen.CanvasHeight);
        using var pixels = shot.Image.PeekPixels();
        Assert.Equal([0, 255, 0, 255, 0], new[] { 0, 100, 150, 200, 250 }.Select(RedAt));

        int RedAt(int x) => pixels.GetPixelColor(Screen.CanvasWidth / 2 + x, Screen.CanvasHeight / 2).Red;
    }

    [Fact]
    public void A_running_effect_allocates_nothing()
    {
        Emit(Sparks with { Loops = true, Duration = 0.3f, Rate = 60, Bursts = [(0, 4)], Speed = (10, 90) });

        // One second spans several loops of 0.3, so restarts and repeated bursts are measured too.
        Assert.Equal(0, AllocatedBy(() => Run(1)));
    }

    static ParticleSystem Emit(ParticleEffect effect) => Show(new Node("Sparks").Add(new ParticleSystem(effect)));
}
