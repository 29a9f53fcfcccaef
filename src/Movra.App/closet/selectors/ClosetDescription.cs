namespace Movra.App;

/// <summary>The name and words of the item in view; right after a pick, Zoh's reaction to it.</summary>
public sealed class ClosetDescription : Component
{
    public const string NoneTitle = "未选择";
    public const string NoneText = "请选择想要更换的物品。";

    ReactionInfo.Reaction.ReactionParam[] reactions = [];
    bool isOpen;

    public required Node Panel { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required ClosetLipSync LipSync { get; init; }
    public required CharacterLoader Loader { get; init; }

    public void Init(bool firstOpen) => Panel.Active = isOpen = firstOpen;

    public void Set(string title, string description, int reactionId)
    {
        Title.Text = title;
        Description.Text = "<nobr>" + description;
        if (reactions.ElementAtOrDefault(reactionId) is not { } reaction || reactionId < 0)
        {
            return;
        }
        bool played = reaction.voiceId.Length == 0 || LipSync.Play(reaction.voiceId);
        if (played && reaction.motionId.Length > 0 && Loader.HasModel)
        {
            Loader.Linker.Animator.PlayGesture((int)reaction.motionId[Chance.Range(0, reaction.motionId.Length)]);
        }
    }

    public void SetNone() => Set(NoneTitle, NoneText, -1);

    public void ChangeShow()
    {
        isOpen = !isOpen;
        Panel.Active = isOpen;
    }

    /// <summary>The panel hides while the footer is out of use, and comes back with it.</summary>
    public void FooterDisableCB(bool enable) => Panel.Active = isOpen && enable;

    protected override void OnCreate() => reactions = Tables.Load<ReactionInfo>(ReactionInfo.Path).ReactionSheet.Param;
}
