namespace Movra.App;

/// <summary>The tutorial's gauge shows the touches counted, and never the cool time.</summary>
public sealed class TutorialReactionGage : ReactionGage
{
    protected override bool ShowsCooltime => false;

    public override void UpdateGageValue(ref float percent) => percent = CountedShare;
}
