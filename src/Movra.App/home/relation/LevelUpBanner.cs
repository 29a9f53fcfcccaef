/*
 * Fills in the level and title, then lets the animation set the pace: its Landed event plays the
 * burst and sound, and its Gone event deactivates the node.
 */
namespace Movra.App;

/// <summary>Announces a new level and its chapter while Zoh goes on talking, and leaves by itself.</summary>
public sealed class LevelUpBanner : Component
{
    /// <summary>
    /// These names must match the events that the animation raises; OnReached ignores others.
    /// </summary>
    public const string Landed = "Landed";
    public const string Gone = "Gone";

    public required Animator Animator { get; init; }
    public required Label Level { get; init; }
    public required Label Title { get; init; }
    public required ParticleSystem Burst { get; init; }

    public void Show(RelationInfo.Talk.TalkParam level)
    {
        Level.Text = $"{level.level}";
        Title.Text = level.title;
        Node.Active = true;
        // Applies the opening pose at once, without waiting for the next frame.
        Animator.Step(0);
    }

    protected override void OnAttach() => Animator.EventRaised += OnReached;

    void OnReached(string moment)
    {
        if (moment == Landed)
        {
            Burst.Play();
            SoundSeScript.Play(SoundInfo.SeTag.HighTouch);
        }
        else if (moment == Gone)
        {
            Node.Active = false;
        }
    }
}
