namespace Movra.Puppet;

/// <summary>A deformer as the file describes it: its parent and its keyed forms, which add up.</summary>
abstract class DeformerRig(DeformerRig? parent, KeyedForms[] keys)
{
    public DeformerRig? Parent => parent;

    public abstract Deformer Create(Deformer? parent);

    /// <summary>Whether it, or a deformer above it, is keyed on the parameter.</summary>
    public bool Follows(int parameter) =>
        keys.Any(forms => forms.Follows(parameter)) || parent?.Follows(parameter) == true;

    public void Blend(Span<Vector2> form, ReadOnlySpan<float> values)
    {
        foreach (var forms in keys)
        {
            forms.AddTo(form, values);
        }
    }
}

/// <summary>Its form is two pairs: an offset, then degrees clockwise and growth.</summary>
sealed class RotationRig(DeformerRig? parent, KeyedForms[] keys, Vector2 pivot) : DeformerRig(parent, keys)
{
    public override Deformer Create(Deformer? parent) => new RotationDeformer(this, pivot, parent);
}

/// <summary>Its form is an offset for each point of a lattice.</summary>
sealed class WarpRig(DeformerRig? parent, KeyedForms[] keys, Lattice lattice) : DeformerRig(parent, keys)
{
    public override Deformer Create(Deformer? parent) => new WarpDeformer(this, lattice, parent);
}
