using Movra.Puppet;

namespace Movra.Drive;

/// <summary>Where Zoh's face and hands are on the screen, and what lies on them.</summary>
static class Figures
{
    // A control may graze his outline; it covers him once it reaches this far in, in units of the canvas.
    const float Graze = 6;
    const float FaintestAlpha = 0.02f;

    static readonly (string Part, string[] Drawables)[] Parts =
    [
        ("face", ["HIT_CHEEK", "HIT_EYE", "HIT_NOSE", "HIT_LIP"]),
        ("left hand", ["HAND_L_"]),
        ("right hand", ["HAND_R_"]),
    ];

    /// <summary>Each of his parts that shows, named, as a rectangle of the screen.</summary>
    public static IEnumerable<(string Part, Rect Area)> Shown() =>
        from model in Scenes.FindAll<PuppetModel>()
        where model.IsRunning
        let stage = Sight.VisiblePart(model.Node.Parent ?? model.Node)
        where stage is not null
        from part in Parts
        let area = Union(model, part.Drawables)
        where area is not null
        let seen = Intersection(area.Value, StageOf(model))
        where seen is not null
        select (part.Part, seen.Value);

    /// <summary>The controls, and the surfaces drawn after him, that lie on a part of him.</summary>
    public static IEnumerable<string> Covering()
    {
        var parts = Shown().ToList();
        var order = DrawOrder().Select((node, index) => (node, index)).ToDictionary(pair => pair.node, pair => pair.index);
        int zoh = Scenes.FindAll<PuppetModel>().Where(model => model.IsRunning)
            .Select(model => order.GetValueOrDefault(model.Node, int.MaxValue)).DefaultIfEmpty(int.MaxValue).Min();
        var covers = Reach.Controls().Where(IsSeen)
            .Concat(order.Where(pair => pair.Value > zoh && pair.Key.Get<Graphic>() is Box or Image && IsSeen(pair.Key))
                .Select(pair => pair.Key))
            .Distinct();
        foreach (var node in covers)
        {
            if (Sight.VisiblePart(node) is not { } area)
            {
                continue;
            }
            foreach (var (part, shown) in parts)
            {
                if (Intersection(area, shown) is { } overlap
                    && Math.Min(overlap.Width, overlap.Height) > Graze * Screen.CanvasScale)
                {
                    yield return $"{node} lies on his {part} at {InShot(shown)}";
                }
            }
        }
    }

    /// <summary>As a script names places: the corners in a screenshot's coordinates.</summary>
    static string InShot(Rect area)
    {
        var (topLeft, bottomRight) = (Sight.Picture.ToWindow(area.Min with { Y = area.Max.Y }), Sight.Picture.ToWindow(area.Max with { Y = area.Min.Y }));
        return $"{topLeft.X:0} {topLeft.Y:0} to {bottomRight.X:0} {bottomRight.Y:0}";
    }

    /// <summary>Every node, in the order in which the screen is drawn.</summary>
    static IEnumerable<Node> DrawOrder() =>
        from canvas in Scenes.FindAll<Canvas>().Where(canvas => canvas.IsRunning).OrderBy(canvas => canvas.SortOrder)
        from node in Within(canvas.Node)
        select node;

    static IEnumerable<Node> Within(Node top)
    {
        yield return top;
        foreach (var child in top.Children.Where(child => child.ActiveInHierarchy && child.Get<Canvas>() is null))
        {
            foreach (var node in Within(child))
            {
                yield return node;
            }
        }
    }

    /// <summary>
    /// Whether the node draws something of its own. What only takes touches, as the areas over him and the catchers of a
    /// tap anywhere do, is not seen.
    /// </summary>
    static bool IsSeen(Node node) =>
        node.Get<Graphic>() is { IsRunning: true } graphic and not HitArea
        && graphic.Opacity * (graphic is Box { BottomTone: not null } ? 1 : graphic.Color.A) > FaintestAlpha
        && !IsOfZoh(node);

    /// <summary>His own nodes, such as the areas that take touches on him.</summary>
    static bool IsOfZoh(Node node) =>
        node.Get<Movra.App.PupLaycaster>() is not null || Sight.Lineage(node).Any(above => above.Get<Camera>() is not null);

    static Rect? StageOf(PuppetModel model) =>
        Sight.Lineage(model.Node).FirstOrDefault(above => above.Get<Camera>() is not null) is { } camera
            ? Sight.VisiblePart(camera)
            : null;

    static Rect? Union(PuppetModel model, string[] prefixes)
    {
        var toScreen = model.Node.LocalToScreen;
        Rect? union = null;
        foreach (var drawable in model.Drawables)
        {
            if (drawable.IsVisible && prefixes.Any(prefix => drawable.Name.StartsWith(prefix, StringComparison.Ordinal)))
            {
                var area = drawable.Bounds.Transformed(toScreen);
                union = union is { } sum ? Rect.Between(Vector2.Min(sum.Min, area.Min), Vector2.Max(sum.Max, area.Max)) : area;
            }
        }
        return union;
    }

    static Rect? Intersection(Rect a, Rect? b)
    {
        if (b is not { } other)
        {
            return null;
        }
        var (min, max) = (Vector2.Max(a.Min, other.Min), Vector2.Min(a.Max, other.Max));
        return min.X < max.X && min.Y < max.Y ? Rect.Between(min, max) : null;
    }
}
