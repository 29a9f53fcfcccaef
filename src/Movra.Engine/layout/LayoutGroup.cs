namespace Movra.Engine;

/// <summary>Sizes and places the children of its node, and tells the node how much room they need.</summary>
public abstract class LayoutGroup : Component
{
    readonly List<Node> items = [];

    /// <summary>Room between the node's edges and the children; may be negative.</summary>
    public Insets Padding { get; set => Set(ref field, value); }

    /// <summary>The size that the children and the padding need when at most that width is to be had.</summary>
    public abstract Vector2 Measure(float maxWidth);

    /// <summary>Calls <see cref="Node.Place"/> on every item. The node's own size is final by now.</summary>
    public abstract void Arrange();

    /// <summary>The children that take part: hidden ones collapse, floating ones place themselves.</summary>
    protected List<Node> CollectItems()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, Floats: false } child)
            {
                items.Add(child);
            }
        }
        return items;
    }

    /// <summary>Stores a setting that the layout depends on.</summary>
    protected void Set<T>(ref T setting, T value)
    {
        setting = value;
        if (IsAttached)
        {
            Node.InvalidateLayout();
        }
    }
}
