/*
 * Moves the memo scene's pages and tab lists sideways by handing a row of nodes and the index to
 * show to SlideToShow. The editor and the settings page are each paired with the default page.
 * MemoLists must be filled before OnCreate places the lists.
 */
namespace Movra.App;

/// <summary>Slides the memo scene's pages, and the lists of its tabs.</summary>
public sealed class MemoUITweenManager : Component
{
    const float ChangeMemoListDurationSec = 0.25f;
    const float OpenOtherUIDurationSec = 0.25f;

    public required Node DefaultUI { get; init; }

    public required Node SettingUI { get; init; }

    public required Node EditUI { get; init; }

    /// <summary>From left to right.</summary>
    public List<Node> MemoLists { get; } = [];

    public void OpenEdit() => Slide(EditUI, isOpen: true);

    public void CloseEdit() => Slide(EditUI, isOpen: false);

    public void OpenSetting() => Slide(SettingUI, isOpen: true);

    public void CloseSetting() => Slide(SettingUI, isOpen: false);

    /// <summary>
    /// Takes the place on screen, not the logical tab, since MemoLists runs from left to right.
    /// </summary>
    public void SelectTab(int position) => MemoLists.SlideToShow(position, ChangeMemoListDurationSec);

    protected override void OnCreate()
    {
        SettingUI.PlaceAt(1);
        EditUI.PlaceAt(1);
        MemoLists.PlaceToShowFirst();
    }

    /// <summary>
    /// The page is second in the pair, so index 1 brings it into view and index 0 brings back
    /// DefaultUI.
    /// </summary>
    void Slide(Node page, bool isOpen) => new[] { DefaultUI, page }.SlideToShow(isOpen ? 1 : 0, OpenOtherUIDurationSec);
}
