/*
 * Builds the animator controller for Zoh from the clips of a motion file. Read locates the file
 * and gives null when there is none; otherwise the constructor picks one of two layer stacks. A
 * file with the idle clip gets its base from BodyLayer, and a file without it gets numbered poses
 * and faces that integer parameters select. Blinking and breathing come last in both.
 */
namespace Movra.App;

/// <summary>One of Zoh's controllers: the clips of a <c>.motion</c> file, wired into his layers and states.</summary>
public sealed class ZohController : IResource<ZohController>
{
    const string BlinkNo = "BlinkNo";
    const float PoseFade = 0.5f;
    const float FaceFade = 0.25f;

    readonly MotionSet motions;

    ZohController(MotionSet motions)
    {
        // Set before the layers are built, because the methods below read it.
        this.motions = motions;
        Controller = motions.Clips.ContainsKey(ZohAnimator.IdleState)
            ? new AnimatorController(new BodyLayer(motions).Layer, Blinking(), Breathing())
            {
                InBetweens = motions.InBetweens,
            }
            : new AnimatorController(Poses(), Faces(), Blinking(), Breathing()) { InBetweens = motions.InBetweens };
    }

    public AnimatorController Controller { get; }

    static bool IResource<ZohController>.ReadsOffMainThread => true;

    public static ZohController? Read(string path) =>
        Resources.Locate(path, ".motion") is { } file ? new ZohController(new MotionSet(file)) : null;

    AnimatorLayer Poses() => Chosen(new AnimatorLayer(), "Pose", ZohAnimator.SelectNo, PoseFade);

    /// <summary>
    /// With weight 0 the faces do not show until the weight is raised elsewhere.
    /// </summary>
    AnimatorLayer Faces() => Chosen(new AnimatorLayer(weight: 0), "Face", ZohAnimator.SubSelectNo, FaceFade);

    AnimatorLayer Chosen(AnimatorLayer layer, string prefix, string parameter, float fade)
    {
        // The number in a clip's name is the value that selects it: with the parameter at 3, state
        // 3 is entered from any state.
        foreach (var (number, state) in motions.AddNumbered(layer, prefix, from: 0))
        {
            layer.FromAny(state, fade).When(parameter, number);
        }
        return layer;
    }

    AnimatorLayer Blinking()
    {
        var layer = new AnimatorLayer(LayerBlend.Multiply);
        var blinks = motions.AddNumbered(layer, "Blink", from: 1);
        var roll = new SMRandomParam(new SMRandomParam.IntParam(BlinkNo, 1, blinks.Count));
        // Entering a blink rolls the number of the next one, and the link with that number is
        // taken at its end. Each blink links to all of them, itself included, so three blinks make
        // nine links and a blink can repeat.
        foreach (var (_, blink) in blinks)
        {
            blink.OnEnter(roll.OnStateEnter);
            blinks.ForEach(next => blink.To(next.State).AtEnd().When(BlinkNo, next.Number));
        }
        return layer;
    }

    AnimatorLayer Breathing()
    {
        var layer = new AnimatorLayer(LayerBlend.Additive);
        motions.Add(layer, ZohAnimator.BreathState);
        return layer;
    }
}
