namespace Movra.Puppet;

/// <summary>A named triangle mesh of a model: a layer of its art, or a hit area that is never painted.</summary>
public sealed class Drawable
{
    readonly Deformer deformer;
    readonly Part? part;
    readonly Matrix3x2 toModel;
    readonly Vector2[] vertices;

    internal Drawable(DrawableRig rig, Deformer deformer, Part? part, Matrix3x2 toModel)
    {
        Rig = rig;
        this.deformer = deformer;
        this.part = part;
        this.toModel = toModel;
        vertices = new Vector2[rig.Mesh.Vertices.Length];
    }

    public string Name => Rig.Name;

    /// <summary>Its place in the one order that a model and its sub-models are drawn in, from the back.</summary>
    public int Order => Rig.Order;

    /// <summary>Where the last deformation left the vertices, in the model's units.</summary>
    public ReadOnlySpan<Vector2> Vertices => vertices;

    /// <summary>Three vertex numbers for each triangle.</summary>
    public ReadOnlySpan<ushort> Indices => Rig.Mesh.Indices;

    /// <summary>How it is hit, or null when it takes no touches.</summary>
    public HitPrecision? Precision => Rig.Precision;

    /// <summary>Multiplies the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The art in which the layer of this drawable's name is looked up.</summary>
    public PuppetTexture? Texture { get; set; }

    /// <summary>What its keys and its part left of its opacity at the last deformation.</summary>
    public float Opacity { get; private set; }

    /// <summary>A drawable that is not visible is neither deformed, drawn nor hit.</summary>
    public bool IsVisible => Opacity > 0;

    /// <summary>The masks it is seen through, if it has any.</summary>
    public MaskJunction? Junction { get; internal set; }

    /// <summary>The upright box around the vertices.</summary>
    public Rect Bounds
    {
        get
        {
            var (min, max) = (vertices[0], vertices[0]);
            foreach (var vertex in vertices)
            {
                min = Vector2.Min(min, vertex);
                max = Vector2.Max(max, vertex);
            }
            return Rect.Between(min, max);
        }
    }

    internal DrawableRig Rig { get; }

    /// <summary>Where the pose puts a point of this drawable's art.</summary>
    internal Vector2 Map(Vector2 artPoint) => Vector2.Transform(deformer.Map(artPoint), toModel);

    internal void Deform(ReadOnlySpan<float> values)
    {
        Opacity = part?.Opacity ?? 1;
        foreach (var keys in Rig.Opacity)
        {
            Opacity *= keys.At(values);
        }
        if (!IsVisible)
        {
            return;
        }
        var rest = Rig.Mesh.Vertices;
        for (int i = 0; i < rest.Length; i++)
        {
            vertices[i] = Map(rest[i]);
        }
    }
}
