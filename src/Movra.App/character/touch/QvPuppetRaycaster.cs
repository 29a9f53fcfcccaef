namespace Movra.App;

/// <summary>Tests rays against the drawables of the models on its node's children.</summary>
public sealed class QvPuppetRaycaster : Component
{
    (Node Model, Drawable Drawable)[] raycastable = [];

    /// <summary>Call again when models have been added. One that is taken away or hidden is no longer hit.</summary>
    public void Refresh() => raycastable =
    [
        .. Node.Children
            .SelectMany(child => child.Get<PuppetModel>()?.Drawables.Select(drawable => (child, drawable)) ?? [])
            .Where(pair => pair.drawable.Precision is not null),
    ];

    /// <param name="targetIncludeStr">Only drawables whose names contain this count.</param>
    /// <param name="maximumDistance">How far from the world's origin the ray may cross the models' plane.</param>
    public bool Raycast(Vector3 origin, Vector3 direction, string targetIncludeStr, float maximumDistance)
    {
        var crossing = (origin - direction * (origin.Z / direction.Z)).AsVector2();
        if (crossing.Length() > maximumDistance || !Matrix3x2.Invert(Node.LocalToWorld, out var toLocal))
        {
            return false;
        }
        var point = Vector2.Transform(crossing, toLocal);
        foreach (var (model, drawable) in raycastable)
        {
            bool isShown = drawable.IsVisible && model is { Active: true, IsDoomed: false, Scale.X: not 0 }
                && model.Parent == Node;
            if (isShown && drawable.Name.Contains(targetIncludeStr) && Hits(drawable, point))
            {
                return true;
            }
        }
        return false;
    }

    public static bool HitTriangle(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<ushort> indices, Vector2 point)
    {
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);

            // Without area every point would be on the same side of all three edges.
            bool hasArea = Vector2.Cross(b - a, c - a) != 0;
            if (hasArea && IsLeftOf(c, a) == IsLeftOf(a, b) && IsLeftOf(a, b) == IsLeftOf(b, c))
            {
                return true;
            }
        }
        return false;

        bool IsLeftOf(Vector2 start, Vector2 end) => Vector2.Cross(end - start, point - end) >= 0;
    }

    protected override void OnStart() => Refresh();

    static bool Hits(Drawable drawable, Vector2 point) => drawable.Precision == HitPrecision.Triangles
        ? HitTriangle(drawable.Vertices, drawable.Indices, point)
        : drawable.Bounds.Contains(point);
}
