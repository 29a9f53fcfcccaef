/*
 * Play fills in the icon, text and position and activates the node, which leads to OnEnable
 * starting the animation. OnUpdate records its progress and returns the effect to the pool at 1.
 */
namespace Movra.App;

/// <summary>A gain of coins or tickets that floats up and fades.</summary>
public sealed class GetItemEffect : ItemEffect
{
    public const string StateName = "ItemEffect";

    /// <summary>
    /// Negative while there is nothing to play, so OnEnable leaves the animator alone.
    /// </summary>
    float normalizedTime = -1;

    public required Animator Animator { get; init; }
    public required Image Icon { get; init; }
    public required Label Value { get; init; }

    public void Play(Vector2 position, Sprite? icon, string text)
    {
        // Must come before activation, because OnEnable reads it.
        normalizedTime = 0;
        Icon.Sprite = icon;
        Value.Text = text;
        Node.AnchoredPosition = position;
        Node.Active = true;
        Node.BringToFront();
        Node.RebuildLayout();
    }

    protected override void OnEnable()
    {
        if (normalizedTime >= 0)
        {
            // Starts from the recorded progress, so a pop-up disabled midway resumes there.
            Animator.Play(StateName, normalizedTime: normalizedTime);
        }
    }

    protected override void OnUpdate()
    {
        normalizedTime = Animator.NormalizedTime();
        if (normalizedTime >= 1)
        {
            normalizedTime = -1;
            Finish();
        }
    }
}
