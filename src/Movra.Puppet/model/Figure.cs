/*
 * Builds parameters, parts, deformers, drawables and mask junctions from a shared rig, then keeps
 * the geometry in step with the parameters. A caller changes parameter values or part opacities
 * and calls Deform, which copies the values, applies the mixes, poses the deformers and lastly
 * deforms the drawables. Until that call, the drawables keep their previous vertices and opacity.
 */
namespace Movra.Puppet;

/// <summary>
/// One posable copy of a rig: parameters go in, vertices come out. It knows neither scene nor canvas.
/// </summary>
public sealed class Figure
{
    readonly Parameter[] parameters;
    readonly Drawable[] drawables;
    /// <summary>
    /// Runs parallel to parameters, by the same index that mixes, keys and pendulums use.
    /// </summary>
    readonly float[] values;
    /// <summary>
    /// Enumerates in the order of insertion, which Deform relies on to pose parents before
    /// children.
    /// </summary>
    readonly OrderedDictionary<DeformerRig, Deformer> deformers = [];

    public Figure(PuppetRig rig)
    {
        Rig = rig;
        parameters = [.. rig.Parameters.Select(range => new Parameter(range))];
        values = new float[parameters.Length];
        var partNames = rig.Drawables.Select(drawable => drawable.Part).OfType<string>().Distinct();
        // Has to come before the drawables, which look up their part here, just as the junctions
        // need the finished drawables.
        Parts = [.. partNames.Select(name => new Part(name))];
        drawables = [.. rig.Drawables.Select(CreateDrawable)];
        // Drawables whose mask names match in the same order share a junction. Those with an empty
        // list share one too, which starts without masks; a null list gives none.
        Junctions = [.. drawables.Where(drawable => drawable.Rig.Masks is not null)
            .GroupBy(drawable => string.Join('+', drawable.Rig.Masks!))
            .Select(Join)];
        Deform();
    }

    public PuppetRig Rig { get; }

    public IReadOnlyList<Parameter> Parameters => parameters;

    public IReadOnlyList<Part> Parts { get; }

    public IReadOnlyList<Drawable> Drawables => drawables;

    public IReadOnlyList<MaskJunction> Junctions { get; }

    public Parameter? FindParameter(string name) => Array.Find(parameters, parameter => parameter.Name == name);

    public Drawable? FindDrawable(string name) => Array.Find(drawables, drawable => drawable.Name == name);

    /// <summary>Puts every parameter back to its default.</summary>
    public void Relax()
    {
        foreach (var parameter in parameters)
        {
            parameter.Value = parameter.Default;
        }
    }

    /// <summary>Brings every drawable's vertices and opacity up to date with the parameters.</summary>
    public void Deform()
    {
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = parameters[i].Value;
        }
        // Adds to the copy alone, so the parameters keep their own values and the sum is not
        // clamped: 20 plus 15 gives 35 even where the maximum is 30.
        foreach (var mix in Rig.Mixes)
        {
            values[mix.Target] += values[mix.Source];
        }
        foreach (var (_, deformer) in deformers)
        {
            deformer.Pose(values);
        }
        foreach (var drawable in drawables)
        {
            drawable.Deform(values);
        }
    }

    Drawable CreateDrawable(DrawableRig drawable)
    {
        var part = Parts.FirstOrDefault(part => part.Name == drawable.Part);
        return new Drawable(drawable, CreateDeformer(drawable.Deformer), part, Rig.ToModel) { Texture = Rig.Texture };
    }

    /// <summary>Only deformers that something hangs on are made, each after its parent.</summary>
    Deformer CreateDeformer(DeformerRig source)
    {
        if (!deformers.TryGetValue(source, out var deformer))
        {
            // The recursion adds the parent before this one is added. Drawables on the same rig
            // deformer share one instance, so it is posed once per Deform.
            deformer = source.Create(source.Parent is null ? null : CreateDeformer(source.Parent));
            deformers.Add(source, deformer);
        }
        return deformer;
    }

    MaskJunction Join(IEnumerable<Drawable> masked)
    {
        var junction = new MaskJunction();
        // The group shares one list of names, so the first drawable's will do. Each name must
        // belong to a drawable, which RigReader checks for the rigs it reads.
        junction.Masks.AddRange(masked.First().Rig.Masks!.Select(name => FindDrawable(name)!));
        foreach (var drawable in masked)
        {
            drawable.Junction = junction;
        }
        return junction;
    }
}
