/*
 * Builds the canvas of the reward video, with the film, a countdown and a close button, and
 * returns just the parts that RewardVideoPlayer drives while it plays.
 */
namespace Movra.Device;

sealed record RewardVideoScreen(Animator Animator, Ring Progress, Label SecondsLeft);

static class RewardVideoLayout
{
    const float Margin = Space.L;

    public static RewardVideoScreen Create(Action close)
    {
        var progress = Ui.Ring("Progress", 48, Tone.Gold);
        progress.Thickness = 5;
        // The order is one less than that of PhoneOverlay, so the two never tie.
        Canvas.Create("RewardVideo", PhoneOverlay.SortOrder - 1).With(
                Ui.Blocker(),
                PlantFilm.Create(),
                Ui.Surface("Countdown", Tone.Card, Radius.Pill).Raised().Tall(Sizes.RoundButton)
                    .AsRow(12, new Insets(Left: Space.S, Right: Space.L)).At(Anchor.TopLeft, Margin, Margin).With(
                        progress.With(Ui.Strong().At(Anchor.Center).As(out var secondsLeft)),
                        Ui.Body("看完即可获得奖励")),
                Ui.RoundButton("CloseVideo", "close").At(Anchor.TopRight, Margin, Margin).OnClick(close))
            .Revealed(Reveal.Fade, out var animator);
        // The animator is not shown yet; RewardVideoPlayer adds it to its own node first.
        return new(animator, progress, secondsLeft);
    }
}
