namespace Movra.App;

/// <summary>The tutorial's count of touches, whose cool time never ends: only the level-up empties it.</summary>
public sealed class TutorialReactionManager : ReactionManager
{
    public override void UpdateCooltime()
    {
    }
}
