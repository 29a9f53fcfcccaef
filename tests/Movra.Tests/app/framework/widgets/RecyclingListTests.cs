/*
 * Checks that a long list gets by with a small pool of cells that are renumbered as it scrolls.
 * Each Cell writes every number it is given into the shared filled list, so the tests can count
 * refills, and a Step is needed after each change of offset or count before the cells are looked
 * at.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class RecyclingListTests : WorldTest
{
    /// <summary>
    /// The ContentHeight of 100 plus the Space of 10 set below.
    /// </summary>
    const float Pitch = 110;
    const float ViewHeight = 500;

    readonly List<int> filled = [];
    readonly VerticalScrollOptimizer list;

    public RecyclingListTests()
    {
        list = new() { Template = () => new Node("Cell").Add(new Cell(filled)), ContentHeight = 100, Space = 10 };
        Show(ListLayout.Recycling("List", list).Sized(600, ViewHeight));
    }

    [Fact]
    public void ScrollingByOneEntryRefillsOneCellAndANewCountRefillsAll()
    {
        list.Count = 500;
        Step();
        int pool = list.Contents.Count;
        filled.Clear();

        // Entry 0 ends at 100, so it has just left the view; its cell is reused for the next
        // number, which equals the pool size.
        list.Scroll.Offset = 101;
        Step();
        Assert.Equal([pool], filled);
        filled.Clear();
        list.Count = 501;
        Step();

        Assert.Equal(Enumerable.Range(1, pool), filled);
        // A view of 500 can show six entries at once: at offset 90, entries 0 to 5.
        Assert.InRange(pool, 6, 17);
    }

    [Theory]
    [InlineData(500, 500)]
    [InlineData(500, 12)]
    [InlineData(500, 3)]
    [InlineData(500, 0)]
    [InlineData(3, 40)]
    public void EveryVisibleEntryHasItsCellAfterTheCountChanges(int before, int after)
    {
        list.Count = before;
        Step();
        list.Scroll.Progress = 1;
        Step();
        list.Count = after;
        Step();

        foreach (float progress in (float[])[1, 0.9f, 0.1f, 0.105f, 0.5f, 0])
        {
            list.Scroll.Progress = progress;
            Step();
            float top = list.Scroll.Offset;
            // Begins with the first entry that starts below the view's top edge: at offset 101 it
            // runs from 1 to 5.
            for (int no = (int)(top / Pitch) + 1; no < after && no * Pitch < top + ViewHeight; no++)
            {
                // Single also fails if two cells carry the same number.
                Assert.Equal(-no * Pitch, list.Contents.Single(cell => cell.No == no).Node.AnchoredPosition.Y);
            }
        }
        // With no entries the range is empty, so not one cell may be left.
        Assert.All(list.Contents, cell => Assert.InRange(cell.No, 0, after - 1));
    }

    sealed class Cell(List<int> filled) : ScrollOptimizeContent
    {
        protected override void OnChangeNo(int no) => filled.Add(no);
    }
}
