namespace Movra.App;

/// <summary>A tab of the alarm settings: it shows its page, and during the tutorial it cannot be used.</summary>
public sealed class AlarmTab : Component
{
    public required AlarmPageController Controller { get; init; }
    public required AlarmPageController.PageType Page { get; init; }
    public required Toggle Toggle { get; init; }

    /// <summary>Covers the tabs while the tutorial runs.</summary>
    public required Node Mask { get; init; }

    /// <summary>The caption and its icon, coloured by whether the tab is on.</summary>
    public required IReadOnlyList<SkinColor> Caption { get; init; }

    public void OnValueChanged(bool on)
    {
        if (on && Controller.SetPage(Page, PageAnimator.FadeType.Immidiate))
        {
            SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
        }
        Colour(on ? SkinInfo.Types.Color.Yes_main : SkinInfo.Types.Color.No_main);
    }

    protected override void OnAttach() => Toggle.Changed += OnValueChanged;

    // During the tutorial the tab that is off cannot be used, and says so.
    protected override void OnStart()
    {
        bool isTutorial = TutorialSystem.Instance.IsTutorial;
        Mask.Active = isTutorial;
        Colour(Toggle.IsOn ? SkinInfo.Types.Color.Yes_main
            : isTutorial ? SkinInfo.Types.Color.Deactive_main
            : SkinInfo.Types.Color.No_main);
    }

    void Colour(SkinInfo.Types.Color tag)
    {
        foreach (var ink in Caption)
        {
            ink.Change(tag);
        }
    }
}
