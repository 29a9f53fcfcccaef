namespace Movra.App;

/// <summary>
/// Shows where to tap once all is quiet for a moment: on Zoh while the next step waits for him, on the bar while it
/// waits to be pressed.
/// </summary>
public sealed class TutorialHint : Component
{
    const float QuietSeconds = 0.6f;

    float quiet;

    public required TutorialTalk Tutorial { get; init; }
    public required TalkManager TalkManager { get; init; }
    public required HomeDirector Director { get; init; }
    public required RebootScreen RebootScreen { get; init; }
    public required Node OnZoh { get; init; }
    public required Node OnBar { get; init; }

    protected override void OnLateUpdate()
    {
        bool busy = !Tutorial.Enabled || TalkManager.IsTalk || Director.IsPlaying || RebootScreen.IsPlaying
            || LoadSystem.Instance.IsLoadingUI;
        quiet = busy ? 0 : quiet + Time.Delta;
        bool shows = quiet >= QuietSeconds;
        Show(OnZoh, shows && Tutorial.WaitsForTouch);
        Show(OnBar, shows && Tutorial.WaitsForBar);
    }

    static void Show(Node hint, bool show)
    {
        if (hint.Active == show)
        {
            return;
        }
        hint.Active = show;
        foreach (var rings in hint.GetAllInChildren<ParticleSystem>())
        {
            rings.Play();
        }
    }
}
