namespace Movra.Puppet;

/// <summary>Joins the drawables that share their masks: they show only inside the outline of a mask.</summary>
public sealed class MaskJunction
{
    /// <summary>Empty until another model lends a mask, and while it is empty nothing is cut away.</summary>
    public List<Drawable> Masks { get; } = [];
}
