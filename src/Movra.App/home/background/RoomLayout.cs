namespace Movra.App;

/// <summary>
/// Zoh's room. Each light has one picture with the window panes cut out; the sky lies behind it, and all that moves is
/// small, since a layer over the whole screen is the dearest thing in the frame: a second one draws only while one
/// light turns into the next.
/// </summary>
public static class RoomLayout
{
    static readonly Vector2[] Bulbs =
    [
        new(15, 86), new(85, 117), new(150, 131), new(210, 132), new(265, 123), new(314, 107), new(356, 86),
        new(395, 92), new(444, 136), new(496, 169), new(550, 189), new(605, 198), new(656, 194), new(703, 178),
    ];

    enum Light
    {
        Day,
        Dusk,
        Night,
    }

    public static BG Background(CharacterStage zoh, MenuButtonItem cameraSwitch)
    {
        var room = Build(zoh);
        var camera = Ui.Picture(fit: ImageFit.Cover).Named("CameraBG").Sized(Screen.CanvasHeight).Hidden();
        var background = new BG { OriginalBG = room, CameraBG = camera, Button = cameraSwitch };
        cameraSwitch.Button.OnClick(background.SwitchCameraMode);
        return new Node("BG").Fill().Untouchable().With(room, camera).Add(background);
    }

    /// <summary>Fills its parent, which should be the whole screen.</summary>
    public static Room Build(CharacterStage zoh)
    {
        Node[] skies = [SkyLayout.Day(), SkyLayout.Dusk(), SkyLayout.Night()];
        Node[][] lights = [.. Enum.GetValues<Light>().Select(light => new[] { skies[(int)light], Picture(light).Node })];
        var bulbs = new Node("Bulbs").Fill().With(Bulbs.Select(Glow));
        float darkness = Room.ClockDarkness;
        foreach (var (index, nodes) in lights.Index())
        {
            // Before the room's first update too: a picture that does not show is not rasterised, and each of them is
            // a full screen.
            Array.ForEach(nodes, node => node.Alpha = Room.AlphaOf(index, darkness));
        }
        bulbs.Alpha = Math.Clamp(darkness, 0, 1);

        return new Node("Room").Fill().Untouchable()
            .With(skies).With(lights.Select(nodes => nodes[1])).With(bulbs, Steam(), Motes())
            .Add(new Room
            {
                Lights = lights,
                Bulbs = bulbs,
                Figure = zoh.View,
                EveningTint = Color.Hex(0xE6DDEE),
                NightTint = Color.Hex(0xB4ACD8),
            });
    }

    /// <summary>
    /// Darkens the floor, so that the controls at the foot of the screen stand out. It belongs to the room, behind Zoh:
    /// over him it would grey his hands.
    /// </summary>
    public static Box FloorShade()
    {
        var shade = Ui.Surface("FloorShade", Tone.Scrim).DockBottom().Tall(220).Faded(0.8f).Untouchable();
        shade.Color = shade.Color.WithAlpha(0);
        shade.BottomTone = Tone.Scrim;
        return shade;
    }

    /// <summary>Puts the node's middle on a point of the room's picture.</summary>
    internal static T InRoom<T>(this T self, float x, float y) where T : IHasNode =>
        self.At(Anchor.Center, x - Screen.CanvasWidth / 2f, Screen.CanvasHeight / 2f - y);

    /// <summary>Each piece has a pace of its own, so that no two keep step.</summary>
    internal static T Twinkling<T>(this T self, int index) where T : IHasNode
    {
        float seconds = 2.6f + index * 3 % 7 * 0.45f;
        return self.Animated(new AnimationClip(loops: true) { ["alpha"] = [(0, 1), (seconds / 2, 0.2f), (seconds, 1)] });
    }

    static Image Picture(Light light) =>
        Ui.Picture($"room/{light.ToString().ToLowerInvariant()}", ImageFit.Stretch).Named($"{light}").Fill();

    static Image Glow(Vector2 bulb, int index) => Ui.Picture("room/glow").Sized(64).InRoom(bulb.X, bulb.Y).Twinkling(index);

    static ParticleSystem Steam() => new Node("Steam").InRoom(576, 746).Add(new ParticleSystem(new ParticleEffect
    {
        Sprite = Sprite.Load("room/steam"),
        Loops = true,
        Rate = 0.9f,
        Area = new(14, 0),
        Direction = (84, 96),
        Speed = (10, 14),
        Size = (12, 16),
        Lifetime = 3,
        SizeOverLife = [(0, 0.7f), (1, 1.4f)],
        AlphaOverLife = [(0, 0), (0.3f, 0.8f), (1, 0)],
    }));

    static ParticleSystem Motes() => new Node("Motes").InRoom(360, 600).Add(new ParticleSystem(new ParticleEffect
    {
        Sprite = Sprite.Load("room/glow"),
        Loops = true,
        Rate = 2.5f,
        Area = new(Screen.CanvasWidth, 760),
        Direction = (40, 140),
        Speed = (4, 12),
        Size = (12, 24),
        Lifetime = (5, 8),
        AlphaOverLife = [(0, 0), (0.4f, 1), (1, 0)],
    }));
}
