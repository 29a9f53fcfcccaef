namespace Movra.App;

/// <summary>
/// A long list of equally high entries with only as many cells as cover the view, which are renumbered and moved as
/// it scrolls. It sits on the content of a scroll view; see <see cref="ListLayout"/>.
/// </summary>
public class VerticalScrollOptimizer : Component
{
    const float Margin = 1000;

    readonly List<ScrollOptimizeContent> contents = [];
    int lastUpContentNo = -1;
    bool nextInitialize = true;

    public required Func<ScrollOptimizeContent> Template { get; init; }

    public required float ContentHeight { get; init; }

    /// <summary>The gap between two cells.</summary>
    public float Space { get; set => (field, nextInitialize) = (value, true); }

    /// <summary>The number of entries. Setting it, even to the same, refills every cell in the next update.</summary>
    public int Count { get; set => (field, nextInitialize) = (value, true); }

    public IReadOnlyList<ScrollOptimizeContent> Contents => contents;

    public ScrollView Scroll => Node.GetInParents<ScrollView>()
        ?? throw new InvalidOperationException($"{Node} is not inside a scroll view.");

    float Pitch => ContentHeight + Space;

    /// <summary>Called once for each new cell, before it joins the pool.</summary>
    protected virtual void OnInitializeContent(ScrollOptimizeContent cell) { }

    // Late, so that the cells follow the view in the frame in which it moves.
    protected override void OnLateUpdate()
    {
        bool force = nextInitialize;
        if (force)
        {
            nextInitialize = false;
            CalcContaintsSize();
            CreateContaints();
        }
        if (contents.Count > 0)
        {
            PlaceCells(force);
        }
    }

    void CalcContaintsSize()
    {
        Node.Height = Math.Max(Pitch * Count - Space, 0);
        Node.RebuildLayout();
    }

    // One rule for growing and shrinking: a pool cut down to the bare view would leave a row blank while scrolling.
    void CreateContaints()
    {
        int covering = (int)((Scroll.Node.Height + Margin + Pitch) / Pitch) + 1;
        int wanted = Math.Clamp(Count, 0, covering);
        while (contents.Count > wanted)
        {
            contents[^1].Hidden().Node.Destroy();
            contents.RemoveAt(contents.Count - 1);
        }
        while (contents.Count < wanted)
        {
            var cell = Node.AddChild(Template().Tall(ContentHeight).DockTop());
            OnInitializeContent(cell);
            contents.Add(cell);
        }
    }

    void PlaceCells(bool force)
    {
        float top = Scroll.Offset;
        int first = top <= ContentHeight ? 0 : (int)((top - ContentHeight) / Pitch) + 1;
        first = Math.Min(first, Count - contents.Count);
        if (first == lastUpContentNo && !force)
        {
            return;
        }
        // Starting at the cell that shows the first entry lets all cells that stay in range keep their numbers.
        int shift = contents[0].No < 0 ? 0 : first - contents[0].No;
        int start = Math.Abs(shift) < contents.Count ? shift + contents.Count : 0;
        for (int i = 0; i < contents.Count; i++)
        {
            var cell = contents[(start + i) % contents.Count];
            cell.ChangeNo(first + i, force);
            cell.ChangePosY(-(first + i) * Pitch);
        }
        lastUpContentNo = first;
    }
}
