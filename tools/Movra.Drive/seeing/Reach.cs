namespace Movra.Drive;

/// <summary>Where on the screen a press would really get to a target, past whatever covers it.</summary>
static class Reach
{
    // Fractions of a rectangle, from its centre outwards. The fine grid finds what is small in a large rectangle,
    // such as one part of Zoh's face in the area that covers all of him.
    static readonly Vector2[] Samples = Grid(9);
    static readonly Vector2[] FineSamples = Grid(41);

    /// <summary>Every active object that answers a pointer, whether or not it is within reach.</summary>
    public static IEnumerable<Node> Controls() => World.Current.Root.Descendants().Where(IsControl);

    public static Vector2? Locate(Target target)
    {
        var nodes = Candidates(target);
        return target is Target.Text text
            ? OnGui(text.Shown, whole: true) ?? FirstPlace(nodes, IsOnItsControl) ?? FirstPlace(nodes, IsUncovered)
                ?? OnGui(text.Shown, whole: false)
            : nodes.Select(Locate).FirstOrDefault(place => place is not null);
    }

    /// <summary>A point where the node is the topmost hit; if there is a choice, not on a control inside it.</summary>
    public static Vector2? Locate(Node node) =>
        FirstPlace([node], (_, hit) => hit.IsWithin(node) && ControlOf(hit)?.Parent?.IsWithin(node) != true)
        ?? FirstPlace([node], (_, hit) => hit.IsWithin(node));

    public static string WhyNot(Target target)
    {
        if (Candidates(target) is not [var node, ..] || Sight.VisiblePart(node) is not { } part)
        {
            return $"{target} is not on the screen.";
        }

        return $"{target} is there, but a press on {node} hits {Hits.At(part.Center)?.ToString() ?? "nothing"}.";
    }

    /// <summary>The middle of a text that an immediate GUI, which lies over the application, shows.</summary>
    static Vector2? OnGui(string text, bool whole) => Sight.GuiTexts(text)
        .Where(shown => !whole || shown.Text.Trim() == text)
        .Select(shown => (Vector2?)shown.Area.Center)
        .FirstOrDefault();

    static List<Node> Candidates(Target target)
    {
        if (target is Target.Named named)
        {
            string[] names = named.Path.Split('/');
            return [.. World.Current.Root.Descendants().Where(node => node.Name == names[^1] && IsUnder(node, names))];
        }

        // The button "保存" is meant, not the question "要保存吗？" above it.
        string text = ((Target.Text)target).Shown;
        var labels = Sight.Labels(text).ToLookup(label => label.PlainText.Trim() == text, label => label.Node);
        return [.. labels[labels.Contains(true)]];
    }

    static bool IsUnder(Node node, string[] names) =>
        names.SkipLast(1).All(name => Sight.Lineage(node).Skip(1).Any(above => above.Name == name));

    static Vector2? FirstPlace(List<Node> nodes, Func<Node, Node, bool> accepts) =>
        FirstPlace(nodes, accepts, Samples) ?? FirstPlace(nodes, accepts, FineSamples);

    static Vector2? FirstPlace(List<Node> nodes, Func<Node, Node, bool> accepts, Vector2[] samples) => (
        from node in nodes
        let part = Sight.VisiblePart(node)
        where part is not null
        from sample in samples
        let place = part.Value.Min + part.Value.Size * sample
        where Hits.At(place) is { } hit && accepts(node, hit)
        select (Vector2?)place).FirstOrDefault();

    static Vector2[] Grid(int perSide) =>
    [
        .. from row in Enumerable.Range(0, perSide)
           from column in Enumerable.Range(0, perSide)
           let sample = new Vector2(column + 0.5f, row + 0.5f) / perSide
           orderby Vector2.Distance(sample, new Vector2(0.5f))
           select sample,
    ];

    static bool IsOnItsControl(Node label, Node hit) => ControlOf(hit) is { } control && label.IsWithin(control);

    // A label takes no hits, so a press on it goes through to something that was drawn before it.
    static bool IsUncovered(Node label, Node hit) =>
        Sight.Lineage(label).Skip(1).All(above => above.Interactive) && DrawOrder(hit).CompareTo(DrawOrder(label)) <= 0;

    static (int Canvas, int InTree) DrawOrder(Node node) => (
        node.GetInParents<Canvas>()?.SortOrder ?? int.MinValue,
        World.Current.Root.Descendants().TakeWhile(other => other != node).Count());

    static Node? ControlOf(Node hit) => Sight.Lineage(hit).FirstOrDefault(IsControl);

    static bool IsControl(Node node) => node.Components.Any(part => part is IClick or IPointerDown or IDrag or IWheel);
}
