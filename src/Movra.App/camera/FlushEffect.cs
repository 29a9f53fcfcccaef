namespace Movra.App;

/// <summary>The flash of the shutter: white for half a second, then fading out over one.</summary>
public sealed class FlushEffect : Component
{
    public const float FlushTimeSec = 0.5f;
    public const float FadeOutTimeSec = 1;

    float time;

    public required Box Image { get; init; }

    public void Init()
    {
        time = FlushTimeSec + FadeOutTimeSec;
        Show();
    }

    protected override void OnUpdate()
    {
        if (time > 0)
        {
            time = Math.Max(0, time - Time.Delta);
            Show();
        }
    }

    void Show()
    {
        Image.Color = Color.White.WithAlpha(time <= FadeOutTimeSec ? Math.Max(0, time / FadeOutTimeSec) : 1);
        Image.Node.Active = time > 0;
    }
}
