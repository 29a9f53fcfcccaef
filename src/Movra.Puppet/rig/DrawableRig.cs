namespace Movra.Puppet;

/// <summary>A drawable as the file describes it.</summary>
sealed record DrawableRig(string Name, Mesh Mesh, DeformerRig Deformer)
{
    public int Order { get; init; }

    public string? Part { get; init; }

    /// <summary>The layers it is seen inside: null for none, empty when another model is to lend them.</summary>
    public string[]? Masks { get; init; }

    /// <summary>False for hit areas and for layers that serve only as masks.</summary>
    public bool IsPainted { get; init; } = true;

    public HitPrecision? Precision { get; init; }

    public OpacityKeys[] Opacity { get; init; } = [];
}
