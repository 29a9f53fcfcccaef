namespace Movra.App;

/// <summary>A tab of the alarm settings: it shows its page, and during the tutorial it cannot be used.</summary>
public sealed class AlarmTab : Component
{
    public required AlarmPageController Controller { get; init; }
    public required AlarmPageController.PageType Page { get; init; }
    public required Toggle Toggle { get; init; }

    /// <summary>Covers the tabs while the tutorial runs.</summary>
    public required Node Mask { get; init; }

    public void OnValueChanged(bool on)
    {
        if (on && Controller.SetPage(Page, PageAnimator.FadeType.Immidiate))
        {
            SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
        }
    }

    protected override void OnAttach() => Toggle.Changed += OnValueChanged;

    protected override void OnStart() => Mask.Active = TutorialSystem.Instance.IsTutorial;
}
