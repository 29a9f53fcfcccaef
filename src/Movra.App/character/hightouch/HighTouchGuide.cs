/*
 * Sets the guide's heading and dims whichever of the two steps is not due, as HighTouchHands
 * reports presses and releases.
 */
namespace Movra.App;

/// <summary>The card under the raised hands, which marks the step that the user is at.</summary>
public sealed class HighTouchGuide : Component
{
    const float OtherStepAlpha = 0.55f;
    const float FadeSeconds = 0.2f;

    public enum Step
    {
        PinOneHand,
        PressTheOther,
        TryAgain,
    }

    public required Label Title { get; init; }

    public required Node FirstStep { get; init; }

    public required Node SecondStep { get; init; }

    public void Show(Step step)
    {
        Title.Text = step switch
        {
            Step.PressTheOther => "很好，还差另一只！",
            Step.TryAgain => "要两只手一起，先点右键",
            _ => "和 Zoh 双手击掌",
        };
        // TryAgain goes back to the first step, so it lights the same one as PinOneHand and
        // differs only in the heading.
        bool isSecond = step == Step.PressTheOther;
        FirstStep.FadeTo(isSecond ? OtherStepAlpha : 1, FadeSeconds);
        SecondStep.FadeTo(isSecond ? 1 : OtherStepAlpha, FadeSeconds);
    }
}
