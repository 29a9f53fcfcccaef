/*
 * Runs one video at a time: Play leaves a request, the next OnUpdate opens the screen, and later
 * updates count the time until End reports the outcome. A non-null screen means that a video is
 * playing.
 */
namespace Movra.Device;

/// <summary>Plays the reward video over the application, and tells it by name whether it was watched or closed.</summary>
public sealed class RewardVideoPlayer : Component
{
    const string Listener = "AdsSystem";

    RewardVideoScreen? screen;
    bool isRequested;
    float elapsed;

    /// <summary>Starts in the next frame, unless a video is already playing.</summary>
    public void Play() => isRequested = screen is null;

    protected override void OnUpdate()
    {
        if (screen is not null)
        {
            Advance(screen);
        }
        else if (isRequested)
        {
            Open();
        }
    }

    void Open()
    {
        isRequested = false;
        elapsed = 0;
        Input.Focus = null;
        screen = RewardVideoLayout.Create(close: () => End("OnAdClose"));
        Node.AddChild(screen.Animator).Show();
        Scenes.Send(Listener, "OnAdShow");
    }

    void Advance(RewardVideoScreen playing)
    {
        elapsed += Time.Delta;
        playing.Progress.Value = elapsed / PlantFilm.Seconds;
        // Rounded up and held at 1, so the label counts 6 to 1 and never shows 0.
        playing.SecondsLeft.Text = $"{Math.Max(1, (int)MathF.Ceiling(PlantFilm.Seconds - elapsed))}";
        if (elapsed >= PlantFilm.Seconds)
        {
            End("OnVideoComplete");
        }
        else if (Input.TakeBack())
        {
            End("OnAdClose");
        }
    }

    void End(string report)
    {
        if (screen is { Animator: var animator })
        {
            // Cleared first, so that a click on the close button during the fade-out reports
            // nothing more.
            screen = null;
            // Subscribed only now, so events raised while showing can't destroy the screen.
            animator.EventRaised += _ => animator.Node.Destroy();
            animator.Hide();
            Scenes.Send(Listener, report);
        }
    }
}
