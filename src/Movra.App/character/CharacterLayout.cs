using static Movra.App.CharaInfo.Talk;

namespace Movra.App;

public static class CharacterLayout
{
    const float EyeLine = 355;

    /// <summary>Back to front: where two overlap, the later one is hit.</summary>
    static readonly Identifier[] BodyParts =
    [
        Identifier.Body, Identifier.Arm, Identifier.Shoulder, Identifier.Neck, Identifier.Cheek,
        Identifier.Hair, Identifier.Ear, Identifier.Eye, Identifier.Nose, Identifier.Lip,
    ];

    /// <summary>
    /// Zoh, framed in the node's rectangle, which fills its parent until it is placed otherwise. He appears once the
    /// scene has called <see cref="CharacterLoader.OnLoad"/>. Clip the node to cut him off at its edges.
    /// </summary>
    public static CharacterStage Stage(Framing framing)
    {
        var models = new Node("Models");
        var loader = models.Add(new CharacterLoader());
        var lookCenter = new Node("LookCenter") { LocalPosition = new Vector2(0, Framing.HeightOf(EyeLine)) };
        var root = new Node("Root").With(models, lookCenter);
        var camera = new Node("Zoh").Fill().With(root)
            .Add(new Camera { Center = framing.Center, OrthographicSize = framing.OrthographicSize });
        return new CharacterStage(
            camera, root, loader, models.Add(new PuppetView()), models.Add(new QvPuppetRaycaster()),
            root.Add(new CharaLip { Loader = loader }), lookCenter);
    }

    /// <summary>Fills its parent. He looks at any touch on it, and it tells the ten parts of his body apart.</summary>
    public static CharacterTouch Touch(CharacterStage stage)
    {
        var node = new Node("Touch").Fill().Having(new HitArea()).With(
            BodyParts.Select(part => Area(stage, part.ToString(), $"HIT_{part.ToString().ToUpperInvariant()}")));
        var lookAt = node.Add(new CharaLookAt { LookCenter = stage.LookCenter, LookEffect = node.AddChild(Glimmer()) });
        return new CharacterTouch(
            lookAt, [Draggable(Identifier.Cheek, "PARAM_DRAG_CHEEK"), Draggable(Identifier.Hair, "PARAM_DRAG_HAIR")]);

        CharaTouchObj Draggable(Identifier part, string parameter) => node.Add(new CharaTouchObj
        {
            CharaLoader = stage.Loader,
            Area = node.Find(part.ToString())!,
            ParameterName = parameter,
        });
    }

    /// <summary>The hit area of the hand on the left of the screen. It fills its parent.</summary>
    public static PupLaycaster HandL(CharacterStage stage) => Area(stage, "HandL", "HAND_L");

    public static PupLaycaster HandR(CharacterStage stage) => Area(stage, "HandR", "HAND_R");

    static PupLaycaster Area(CharacterStage stage, string name, string drawables) =>
        new Node(name).Fill().Add(new PupLaycaster { Raycaster = stage.Raycaster, TargetIncludeStr = drawables });

    static ParticleSystem Glimmer() => new Node("LookEffect").Add(new ParticleSystem(new ParticleEffect
    {
        Sprite = Sprite.Load("effects/glimmer"),
        Colors = [Color.White, Color.Hex(0xFAD583)],
        Loops = true,
        Rate = 9,
        TrailSpacing = 26,
        Radius = (4, 18),
        Speed = (10, 36),
        Size = (14, 28),
        Lifetime = (0.4f, 0.7f),
        SizeOverLife = [(0, 0.3f), (0.25f, 1), (1, 0.2f)],
    })
    { PlaysOnEnable = false });
}
