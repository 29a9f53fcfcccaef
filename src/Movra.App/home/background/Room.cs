namespace Movra.App;

/// <summary>The light in Zoh's room: day, dusk and night by the clock, and night while he sleeps.</summary>
public sealed class Room : Component
{
    public const float FadeSeconds = 1.6f;

    float asleep;
    bool wantsSleep;
    bool isLit;

    /// <summary>The pictures of each light, day first: a darker one lies over a lighter one and fades in over it.</summary>
    public required Node[][] Lights { get; init; }
    public required Node Bulbs { get; init; }

    /// <summary>Zoh, who is dimmed along with the room.</summary>
    public required Graphic Figure { get; init; }

    /// <summary>On Zoh at night while he is awake: the lamp still lights him.</summary>
    public required Color EveningTint { get; init; }

    /// <summary>On Zoh asleep, with the lamp turned low.</summary>
    public required Color NightTint { get; init; }

    public static float ClockDarkness => RoomLight.Darkness(WallClock.Now.TimeOfDay);

    public void ChangeNight(bool night) => wantsSleep = night;

    /// <summary>
    /// How much of each light shows in front of the lighter ones, for this darkness. A light that a darker one covers
    /// whole is not drawn at all, so that at most two full pictures are.
    /// </summary>
    public static float AlphaOf(int light, float darkness) =>
        light < (int)RoomLight.Night && darkness >= light + 1 ? 0
        : light == 0 ? 1
        : Math.Clamp(darkness - (light - 1), 0, 1);

    protected override void OnDestroy()
    {
        if (HeaderSystem.InstanceOrNull is { } header)
        {
            header.Nightfall = 0;
        }
    }

    protected override void OnUpdate()
    {
        float step = isLit ? Time.Delta / FadeSeconds : 1;
        asleep = Math.Clamp(asleep + (wantsSleep ? step : -step), 0, 1);
        isLit = true;

        float clock = ClockDarkness;
        float darkness = clock + (RoomLight.Night - clock) * asleep;
        for (int light = 0; light < Lights.Length; light++)
        {
            float alpha = AlphaOf(light, darkness);
            foreach (var node in Lights[light])
            {
                node.Alpha = alpha;
            }
        }
        Bulbs.Alpha = Math.Clamp(darkness, 0, 1);
        if (HeaderSystem.InstanceOrNull is { } header)
        {
            header.Nightfall = Math.Clamp(darkness - RoomLight.Dusk, 0, 1);
        }
        var awake = Color.Lerp(Color.White, EveningTint, Math.Clamp(clock - RoomLight.Dusk, 0, 1));
        Figure.Color = Color.Lerp(awake, NightTint, asleep);
    }
}
