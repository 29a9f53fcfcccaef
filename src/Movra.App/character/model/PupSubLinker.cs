namespace Movra.App;

/// <summary>Keeps a worn item's model in step with the main model.</summary>
public sealed class PupSubLinker : Component
{
    const string FaceDrawable = "FACE_BASE";

    (Parameter Source, Parameter Copy)[] parameters = [];
    (Part Source, Part Copy)[] parts = [];

    public required PuppetModel Model { get; init; }

    public required PuppetPhysics Physics { get; init; }

    public void SetOverride(PuppetModel overrideModel)
    {
        if (overrideModel.FindDrawable(FaceDrawable) is { } face)
        {
            foreach (var junction in Model.Figure.Junctions.Where(junction => junction.Masks.Count == 0))
            {
                junction.Masks.Add(face);
            }
        }
        parameters = [.. overrideModel.Parameters.Join(Model.Parameters, p => p.Name, p => p.Name, ValueTuple.Create)];
        parts = [.. overrideModel.Parts.Join(Model.Parts, p => p.Name, p => p.Name, ValueTuple.Create)];
        Copy();
    }

    /// <summary>Drawables whose names end in "_" keep their colour.</summary>
    public void ChangeDraw(PuppetTexture? tex, Color color)
    {
        foreach (var drawable in Model.Drawables)
        {
            drawable.Texture = tex ?? drawable.Texture;
            if (!drawable.Name.EndsWith('_'))
            {
                drawable.Color = color;
            }
        }
    }

    // Not in the late update itself: a drag that starts there later would leave the clothes behind.
    protected override void OnPhysics() => Copy();

    void Copy()
    {
        foreach (var (source, copy) in parameters)
        {
            copy.Value = source.Value;
        }
        foreach (var (source, copy) in parts)
        {
            copy.Opacity = source.Opacity;
        }
    }
}
