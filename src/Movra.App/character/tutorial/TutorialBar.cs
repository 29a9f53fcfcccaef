namespace Movra.App;

/// <summary>Slides the tutorial's two bars in from the right edge, a third of the way, and out again.</summary>
public sealed class TutorialBar : Component
{
    public const float Duration = 0.5f;

    public required Node TargetExtention { get; init; }

    public required Node TargetAlarm { get; init; }

    static float In => Screen.CanvasWidth / 3f;

    static float Out => Screen.CanvasWidth;

    public void AppearExBar() => Slide(TargetExtention, In);

    public void AppearAlarmBar() => Slide(TargetAlarm, In);

    public void DisappearAlarmBar() => Slide(TargetAlarm, Out).OnComplete(() => TargetAlarm.Active = false);

    // Out of sight they are switched off, or their shadows would reach in from beyond the edge.
    protected override void OnCreate()
    {
        foreach (var bar in new[] { TargetExtention, TargetAlarm })
        {
            Place(bar, Out);
            bar.Active = false;
        }
    }

    static Tween Slide(Node bar, float x)
    {
        bar.Active = true;
        return bar.Tween(bar.AnchoredPosition.X, x, Duration, to => Place(bar, to));
    }

    static void Place(Node bar, float x) => bar.AnchoredPosition = bar.AnchoredPosition with { X = x };
}
