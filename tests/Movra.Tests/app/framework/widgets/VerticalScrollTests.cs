/*
 * Checks a wheel of numbers that wraps around, driven by drags, flicks and mouse wheel notches.
 * The constructor subscribes to OnValueChanged before the wheel is shown, so the reported list
 * starts with the 0 given at the start. Input takes effect as frames pass, which is why each test
 * steps or runs the world before it reads the number.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class VerticalScrollTests : WorldTest
{
    /// <summary>The drag for one step of the wheel below, in screen pixels.</summary>
    const float Cell = 40 * Screen.CanvasScale;

    static readonly Vector2 Middle = Screen.Size / 2;

    readonly List<int> reported = [];
    readonly VerticalScroll wheel;

    public VerticalScrollTests()
    {
        var strip = Ui.Column("Strip").Sized(200, 400);
        wheel = Ui.Blocker().With(strip).Node.Add(new VerticalScroll
        {
            ItemsParent = strip,
            Template = () => Ui.Body().Skinned(SkinInfo.Types.Color.Yes_main).Having(new TimeScrollItem()),
        });
        wheel.OnValueChanged += reported.Add;
        Show(wheel);
    }

    [Fact]
    public void ItStartsAtZeroWithItsNeighboursWrappedAround()
    {
        Assert.Equal(["23", "00", "01", "02"], wheel.ScrollItems.Select(item => item!.GetContent()));
        Assert.Equal([0], reported);
        Assert.Equal(Middle.Y, wheel.CurrentItem!.ScreenRect.Center.Y, 0.01f);
    }

    /// <summary>
    /// The centre is wrapped by the count in force when it is set, and a smaller count clamps it
    /// later: 20 fits in 24 and then becomes 9 for a count of 10, where wrapping again would give
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(25, 24, 1)]
    [InlineData(-1, 24, 23)]
    [InlineData(20, 10, 9)]
    public void TheCentreIsWrappedAndThenClampedByASmallerCount(int centre, int count, int expected)
    {
        wheel.CenterContent = centre;
        wheel.MaxContentCount = count;
        Step();

        Assert.Equal((expected, expected), (wheel.CurrectContentNo, wheel.CurrentContentInt));
    }

    /// <summary>
    /// OnValueChanged can repeat the number it gave last, as with 0, 1, 1, so a handler cannot take
    /// each call for a change.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0, new[] { 0 })]
    [InlineData(0.7f, 1, new[] { 0, 1, 1 })]
    [InlineData(-0.7f, 23, new[] { 0, 0, 23 })]
    public void ASlowDragSnapsToTheNearerNumber(float cells, int expected, int[] reports)
    {
        Drag(Middle, Middle + new Vector2(0, cells * Cell), frames: 60);
        Run(1);

        Assert.Equal(expected, wheel.CurrentContentInt);
        Assert.Equal(reports, reported);
    }

    [Fact]
    public void WholeCellsPassedInOneFrameAreReported()
    {
        World.Input.PointerDown(InputQueue.Mouse, Middle);
        Step();
        World.Input.PointerMove(InputQueue.Mouse, Middle + new Vector2(0, 2.2f * Cell));
        Step();

        // The jump of 2.2 cells gives one report of 2; the 1 passed on the way is not reported.
        Assert.Equal([0, 2], reported);
    }

    [Fact]
    public void AFlickRunsOnAndComesToRestOnANumber()
    {
        Drag(Middle, Middle + new Vector2(0, 5 * Cell), frames: 5);
        Run(2);

        // The finger itself covers 5 cells, so the flick adds between 3 and 6 more.
        Assert.InRange(wheel.CurrectContentNo, 8, 11);
        Assert.Equal(Middle.Y, wheel.CurrentItem!.ScreenRect.Center.Y, 0.01f);
    }

    [Fact]
    public void EachNotchOfTheMouseWheelIsOneNumberUnlessInputIsOff()
    {
        // Negative steps raise the number, and two halves add up to one notch, so the four turns
        // make 3.
        foreach (float steps in (float[])[-1, -1, -0.5f, -0.5f])
        {
            World.Input.Wheel(Middle, steps);
            Step(2);
        }
        // Neither the wheel nor the drag below may move the number now, and the current label
        // takes the disabled tone.
        wheel.EnableInput(false);
        World.Input.Wheel(Middle, 5);
        Drag(Middle, Middle + new Vector2(0, 3 * Cell));
        Run(1);

        Assert.Equal(3, wheel.CurrentContentInt);
        Assert.Equal(Tone.Disabled, wheel.CurrentItem!.Require<Label>().Tone);
    }
}
