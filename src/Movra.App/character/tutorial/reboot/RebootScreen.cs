namespace Movra.App;

/// <summary>
/// Folds the picture shut to a bright line and a dot, as an old screen goes off; later shows him starting up, and
/// opens the picture again.
/// </summary>
public sealed class RebootScreen : Component
{
    const float FoldSeconds = 0.28f;
    const float LineSeconds = 0.22f;
    const float BootSeconds = 2.6f;
    const float OpenSeconds = 0.35f;

    public required Node Top { get; init; }
    public required Node Bottom { get; init; }
    public required Node Line { get; init; }
    public required Node Boot { get; init; }
    public required Gauge Progress { get; init; }
    public required Label Caption { get; init; }
    public required SoundSe Hum { get; init; }

    /// <summary>From the fold to the opening.</summary>
    public bool IsPlaying => Node.Active;

    static float Half => Screen.CanvasHeight / 2f;

    public void PowerOff(Action then)
    {
        Node.Active = true;
        Boot.Active = false;
        Line.Active = true;
        Line.Scale = Vector2.One;
        Line.Alpha = 0;
        Node.Tween(Half, 0, FoldSeconds, Fold).Eased(Ease.InQuad).OnComplete(() =>
        {
            Line.Alpha = 1;
            Node.Tween(1, 0, LineSeconds, x => Line.Scale = new Vector2(Math.Max(x, 0.01f), 1)).Eased(Ease.InCubic)
                .OnComplete(() =>
                {
                    Line.Active = false;
                    then();
                });
        });
    }

    /// <summary>Behind the loading screen, the picture is still folded shut.</summary>
    public void PowerOn()
    {
        Node.Active = true;
        Fold(0);
        Line.Active = false;
        Boot.Active = true;
        Boot.Alpha = 1;
        Progress.Value = 0;
        Caption.Text = "正在重新启动";
        Hum.Play();
        Node.Tween(0, 1, BootSeconds, Show).OnComplete(() =>
        {
            Boot.Active = false;
            Line.Active = true;
            Line.Alpha = 1;
            Line.Scale = Vector2.One;
            Node.Tween(0, Half, OpenSeconds, Fold).Eased(Ease.OutCubic).OnComplete(() => Node.Active = false);
        });
    }

    // Each half covers the picture down to the middle, less the share that is open.
    void Fold(float open)
    {
        Top.Shift = new Vector2(0, open);
        Bottom.Shift = new Vector2(0, -open);
        Line.Alpha = 1 - open / Half;
    }

    // A start-up that hesitates, as his does.
    void Show(float t)
    {
        Progress.Value = t < 0.3f ? t / 0.3f * 0.3f : t < 0.6f ? 0.3f : 0.3f + (t - 0.6f) / 0.4f * 0.7f;
        Caption.Text = t < 0.6f ? "正在重新启动" : t < 0.95f ? "正在寻找会话包……" : "启动完毕";
    }
}
