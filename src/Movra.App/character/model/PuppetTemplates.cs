namespace Movra.App;

/// <summary>
/// The nodes that carry Zoh's models. Their components run in the order they are added, main model first: the mouth,
/// then each item's copy of the finished pose, then that item's pendulums.
/// </summary>
public static class PuppetTemplates
{
    const string MouthParameter = "PARAM_MOUTH_OPEN_Y";

    public static PupLinker Main(PuppetRig rig)
    {
        var node = new Node("Model");
        var model = node.Add(new PuppetModel(rig));
        return node.Add(new PupLinker
        {
            Animator = node.Add(new Animator { Target = model, KeepsState = true }),
            Mouth = node.Add(new MouthController(model.FindParameter(MouthParameter)!) { Enabled = false }),
            Physics = node.Add(new PuppetPhysics(model.Figure)),
            HandL = model.FindDrawable("PALM_L")!,
            HandR = model.FindDrawable("PALM_R")!,
        });
    }

    public static PupSubLinker Worn(string name, PuppetRig rig)
    {
        var node = new Node(Path.GetFileName(name));
        var model = node.Add(new PuppetModel(rig));
        var linker = node.Add(new PupSubLinker { Model = model, Physics = new PuppetPhysics(model.Figure) });
        node.Add(linker.Physics);
        return linker;
    }
}
