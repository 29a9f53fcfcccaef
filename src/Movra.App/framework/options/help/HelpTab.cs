namespace Movra.App;

/// <summary>An explanation that unfolds under its toggle.</summary>
public sealed class HelpTab : Component
{
    const float FadeSeconds = 0.2f;

    public required Toggle Toggle { get; init; }
    public required Node Text { get; init; }

    public static void CloseAllUnder(Node page)
    {
        foreach (var tab in page.GetAllInChildren<HelpTab>(includeInactive: true))
        {
            tab.SetToggle(false);
        }
    }

    /// <summary>Opens or closes without a sound.</summary>
    public void SetToggle(bool on) => Toggle.IsOn = on;

    protected override void OnAttach()
    {
        Text.Active = Toggle.IsOn;
        Toggle.Changed += on => Text.Active = on;
        Toggle.Clicked += OnClickHelp;
    }

    // Only the clicked tab sounds, not the one of its group that it closes.
    void OnClickHelp()
    {
        SoundSeScript.Play(SoundInfo.SeTag.Popup);
        if (Toggle.IsOn)
        {
            Text.Alpha = 0;
            Text.FadeTo(1, FadeSeconds);
            Text.RebuildLayout();
            Node.GetInParents<ScrollView>()?.ScrollTo(Node, Space.XL);
        }
    }
}
