/*
 * Checks how scroll views answer drags, the wheel and calls from code, through their Offset, which
 * grows from 0 at the start of the content. List builds the view of 600 by 400 that the tests
 * share, and Run lets coasting and springing finish before a resting offset is read.
 */
namespace Movra.Tests;

public sealed class ScrollViewTests : WorldTest
{
    static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Without gap or padding, the scroll range is just the sum of the item heights less the view's
    /// 400.
    /// </summary>
    static ScrollView List(params IEnumerable<IHasNode> items) =>
        Show(Ui.ScrollList("List", gap: 0, padding: 0).Sized(600, 400).Holding(items));

    [Fact]
    public void AFlickCoastsAndCancelsTheClickUnderIt()
    {
        bool wasClicked = false;
        var list = List(new Node("Entry").Tall(5000).Clickable().OnClick(() => wasClicked = true));

        Drag(Middle, Middle + new Vector2(0, 300));
        float released = list.Offset;
        Run(3);
        float rested = list.Offset;
        // One more frame must change nothing, which shows that the coasting has ended and not
        // merely slowed.
        Step();

        Assert.InRange(released, 180, 230);
        Assert.True(rested > released + 200);
        Assert.Equal(rested, list.Offset);
        Assert.False(wasClicked);
    }

    [Fact]
    public void ItStretchesPastItsStartAndSpringsBack()
    {
        var list = List(Ui.Gap(1000));

        Drag(Middle, Middle - new Vector2(0, 600));
        // A pull of 600 past the start stretches the view by 200 at most.
        Assert.InRange(list.Offset, -200, -40);
        Run(1.5f);

        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void ANestedRowKeepsItsOwnDirectionAndHandsOverTheOther()
    {
        var row = Ui.ScrollRow("Row").Tall(400).Holding(Ui.Gap(2000));
        var list = List(row, Ui.Gap(1000));

        Drag(Middle, Middle + new Vector2(-200, 30));
        Run(3);
        float rowOffset = row.Offset;
        Assert.True(rowOffset > 0 && list.Offset == 0);
        // This drag also begins over the row, but it is mainly vertical, so the outer list takes
        // it.
        Drag(Middle, Middle + new Vector2(-30, 200));

        Assert.True(row.Offset == rowOffset && list.Offset > 0);
    }

    [Fact]
    public void TheWheelPassesThroughAViewThatFitsAndStopsAtTheEnd()
    {
        var list = List(Ui.ScrollList("Inner").Tall(400), Ui.Gap(300));
        Step();

        // The empty inner list has nothing to scroll and lets the wheel through. The outer content
        // is 400 + 300 = 700 tall, so it ends at 300.
        World.Input.Wheel(Middle, -20);
        Run(1);

        Assert.Equal((300f, 1f), (list.Offset, list.Progress));
    }

    [Fact]
    public void CodeCanScrollByOffsetByItemOrByMovingTheContent()
    {
        var item = Ui.Gap(100);
        var list = List(Ui.Gap(900), item, Ui.Gap(500));

        list.ScrollTo(item, instant: true);
        // The item spans 900 to 1000, and 1000 - 400 = 600 just brings its far edge into view.
        Assert.Equal(600, list.Offset, 0.01f);
        list.Offset = 9999;
        // The content is 1500 tall, so 9999 is clamped to 1100.
        Assert.Equal(1100, list.Offset);
        list.Content.AnchoredPosition = Vector2.Zero;
        Step();
        Assert.Equal(0, list.Offset);
    }
}
