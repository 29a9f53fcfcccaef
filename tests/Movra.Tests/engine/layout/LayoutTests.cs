/*
 * Lays out small node trees and compares the resulting rectangles with figures worked out by hand.
 * The canvas is 720 units wide and y runs upwards, so rectangles start at their lower left corner.
 * OnCanvas brings screen positions back to canvas units, and Paragraph stands for wrapping text
 * and counts how often it is measured.
 */
namespace Movra.Tests;

public sealed class LayoutTests : WorldTest
{
    [Fact]
    public void AnchorsPlaceFromEdgesAndStretchWithTheParent()
    {
        var corner = new Node("Corner").Sized(100, 50).At(Anchor.TopRight, 10, 20);
        var bar = new Node("Bar").Tall(30).DockBottom(offset: 5, margin: 24);
        var panel = Show(new Node("Panel").Sized(400, 300).At(Anchor.BottomLeft).With(corner, bar));
        // Offsets run inwards from the corner: x = 400 - 10 - 100 = 290, y = 300 - 20 - 50 = 230.
        Assert.Equal(new Rect(290, 230, 100, 50), OnCanvas(corner));

        panel.Width = 600;
        // The bar keeps its margin of 24 on both sides: 600 - 48 = 552.
        Assert.Equal(new Rect(24, 5, 552, 30), OnCanvas(bar));
    }

    [Fact]
    public void AColumnFitsItsContentAndHiddenChildrenCollapse()
    {
        Node[] rows = [new Node("A").Tall(40), new Node("B").Tall(60), new Node("C").Sized(100, 20)];
        var badge = new Node("Badge").Sized(500).At(Anchor.TopRight);
        var column = Show(Stacked(Axis.Vertical, gap: 10, new(20, -5, 20, 15)).DockBottom().With(rows).With(badge));
        // Rows 40 + 60 + 20, two gaps of 10 and a padding of -5 above and 15 below make 150. The
        // badge is anchored, so its 500 doesn't count.
        Assert.Equal(150, column.Height);
        Assert.Equal(new Rect(20, 45, 680, 60), OnCanvas(rows[1]));

        rows[1].Active = false;
        column.RebuildLayout();
        // The hidden row takes its gap with it: 40 + 20 + 10 + 10 = 80.
        Assert.Equal(80, column.Height);
        Assert.Equal(new Rect(310, 15, 100, 20), OnCanvas(rows[2]));
    }

    [Fact]
    public void GrowingChildrenShareARowAndTheirWrappedHeightReachesTheAncestors()
    {
        var text = new Node("Text").Add(new Paragraph { Length = 1000 }).Grow(2);
        var row = Stacked(Axis.Horizontal).With(new Node("Icon").Sized(120, 10), text, new Node("Gap").Grow());
        var card = Show(Stacked(Axis.Vertical).DockTop().With(row));
        // The icon leaves 720 - 120 = 600, shared 2 to 1, so the text gets 400. A length of 1000
        // then needs 2.5 lines, rounded up to 3.
        Assert.Equal(new Vector2(400, 3 * Paragraph.LineHeight), text.Node.Size);
        Assert.Equal(text.Node.Height, card.Height);

        int measured = text.Measured;
        card.AddChild(new Node("Unrelated").Tall(10));
        Step(3);
        // A new sibling doesn't alter the text's width, so the text must not be measured again.
        Assert.Equal(measured, text.Measured);
    }

    [Fact]
    public void AGridWrapsIntoEqualColumns()
    {
        var cells = Enumerable.Range(0, 4).Select(i => new Node($"{i}").Tall(100)).ToArray();
        var grid = Show(new Node("Grid").Having(new Grid { Columns = 3, Gap = new(30, 10) }).DockBottom().With(cells));
        // Columns are (720 - 2 * 30) / 3 = 220 wide. The fourth cell wraps to a second row, and
        // 100 + 10 + 100 = 210.
        Assert.Equal(210, grid.Height);
        Assert.Equal(new Rect(500, 110, 220, 100), OnCanvas(cells[2]));
        Assert.Equal(new Rect(0, 0, 220, 100), OnCanvas(cells[3]));
    }

    [Fact]
    public void ChildrenOfACameraStandInItsWorld()
    {
        var figure = new Node("Figure") { LocalPosition = new(0, 1) };
        var camera = Show(new Node("View").Fill().Add(new Camera { OrthographicSize = 2 }).With(figure));
        Assert.Equal(new Vector2(0, 1), figure.Position);
        // The orthographic size is half the view's height, so 4 units span 1920 pixels at 480
        // each: 960 + 480 = 1440.
        Assert.Equal(new Vector2(540, 1440), figure.ToScreen(Vector2.Zero));
        Assert.Equal(new Vector2(0, 1), camera.ScreenToWorld(new(540, 1440)));
    }

    static Node Stacked(Axis axis, float gap = 0, Insets padding = default) =>
        new Node("Stack").Having(new Stack { Axis = axis, Gap = gap, Padding = padding });

    /// <summary>
    /// Only the position is divided by the scale, as the node's size is in canvas units already.
    /// </summary>
    static Rect OnCanvas(Node node) => new(node.ScreenRect.Min / Screen.CanvasScale, node.Size);

    sealed class Paragraph : Graphic
    {
        public const float LineHeight = 30;

        public required float Length { get; init; }
        public int Measured { get; private set; }

        public override Vector2 Measure(float maxWidth)
        {
            Measured++;
            float width = Math.Min(Length, maxWidth);
            return new(width, MathF.Ceiling(Length / width) * LineHeight);
        }

        protected override void OnDraw(Painter painter) { }
    }
}
