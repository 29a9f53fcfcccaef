namespace Movra.App;

/// <summary>The light in Zoh's room: day or dusk by the clock, and night while he sleeps.</summary>
public sealed class Room : Component
{
    public const string NightParam = "Night";
    public const string DuskParam = "Dusk";
    public const float FadeSeconds = 1.6f;

    const int DayBegins = 6;
    const int DayEnds = 17;

    public required Animator Animator { get; init; }

    /// <summary>Zoh, who is dimmed along with the room.</summary>
    public required Graphic Figure { get; init; }
    public required Color NightTint { get; init; }

    public static bool IsDusk => WallClock.Now.Hour is < DayBegins or >= DayEnds;

    public void ChangeNight(bool night)
    {
        Animator.SetBool(NightParam, night);
        Figure.TintTo(night ? NightTint : Color.White, FadeSeconds);
    }

    protected override void OnUpdate() => Animator.SetBool(DuskParam, IsDusk);
}
