/*
 * Checks how tilt, inversion and shaking, played here with held keys, become events of the gyro
 * manager. The constructor spawns the manager and gives its events handlers that write to one
 * list. A test then calls Startup with a delay, holds or taps keys while frames run, and compares
 * the list.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class GyroManagerTests : PhoneTest
{
    readonly GyroManager gyro = new();
    readonly List<string> events = [];

    public GyroManagerTests()
    {
        Scenes.Spawn(new Node("Gyro").Having(gyro));
        gyro.onTiltedLeft += () => events.Add("left");
        gyro.onTiltedRight += () => events.Add("right");
        gyro.onInverted += () => events.Add("inverted");
        gyro.onShakeStart += () => events.Add("shake");
        gyro.onShakeEnd += () => events.Add("calm");
    }

    [Theory]
    [InlineData(Key.Left, 0, "left left")]
    [InlineData(Key.Right, 1, "right right")]
    [InlineData(Key.Up, 0.5f, "inverted inverted")]
    [InlineData(Key.Down, 0.5f, "shake calm shake calm")]
    public void AHeldKeyRaisesItsEventOncePerCrossingAndNoOther(Key key, float ratio, string expected)
    {
        gyro.Startup(0);
        // Pointer events are off, so the keys have to work without them.
        Input.PointerEventsEnabled = false;

        for (int crossing = 0; crossing < 2; crossing++)
        {
            Hold(key, 1.5f);
            Assert.Equal(ratio, gyro.TiltRatio);
            Run(1);
        }

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void JoltsLessThanHalfASecondApartAreOneShake()
    {
        gyro.Startup(0);

        // The gap of 0.4 s keeps the shake going. After the second jolt 0.45 s is still too short
        // to end it, and 0.55 s is enough.
        Hold(Key.Down, 0.1f);
        Run(0.4f);
        Hold(Key.Down, 0.1f);
        Run(0.45f);
        Assert.Equal(["shake"], events);

        Run(0.1f);
        Assert.Equal(["shake", "calm"], events);
    }

    [Theory]
    [InlineData(false, 0, 0.8f)]
    [InlineData(true, 2, 0.8f)]
    [InlineData(true, 0, 1)]
    public void NothingIsRaisedWithTheOptionOffDuringTheDelayOrExactlyAtTheThreshold(
        bool option, float delay, float threshold)
    {
        // Each row has one reason for silence: the option off, a delay of 2 s that outlasts the
        // 1.5 s hold, or a threshold of 1, which a full tilt equals without passing.
        Save.OptionData.Gyro = option;
        gyro.TiltedThreshold = threshold;
        gyro.Startup(delay);

        Hold(Key.Right, 1.5f);

        Assert.Empty(events);
    }

    [Fact]
    public void FLaysThePhoneFaceDownUntilATouchPicksItUp()
    {
        gyro.Startup(0);

        Press(Key.F);
        Run(1);
        Assert.Equal(Vector3.UnitZ, gyro.GetGravity());

        Tap(Screen.Size / 2);
        Run(1);
        Assert.Equal(-Vector3.UnitY, gyro.GetGravity());
        Assert.Empty(events);
    }

    void Hold(Key key, float seconds)
    {
        World.Input.KeyDown(key);
        Run(seconds);
        World.Input.KeyUp(key);
    }
}
