/*
 * Slides the calendar's pages sideways and its stamp panels up and down, and keeps track of the
 * stamp list in view. Pages and lists use positions where 0 is in view, -1 is off to the left and
 * 1 off to the right. The layouts must fill StampViews and StampEditList before OnCreate, which
 * puts everything in its starting place. One sunk value and one tween serve all the panels, so
 * they cannot drift apart.
 */
namespace Movra.App;

/// <summary>Moves the calendar's pages and its two stamp panels, which always rise, sink and turn together.</summary>
public sealed class CalendarUITweenManager : Component
{
    public const float OpenCloseStampViewDurationSec = 0.5f;

    const float ChangeUIPageDurationSec = 0.25f;
    const float ChangeStampListDurationSec = 0.125f;
    const float ChangeStampEditListeDurationSec = 0.25f;

    Tween? stampViewMove;
    /// <summary>
    /// Runs from 0, fully risen, to 1, fully sunk; it is updated on each tween step, so a new move
    /// starts from where the panels are.
    /// </summary>
    float stampViewSunk = 1;

    public event Action<int>? StampListChanged;

    public required Node MainUI { get; init; }

    public required Node StampSettingUI { get; init; }

    public required Node EventSettingUI { get; init; }

    /// <summary>The stamp panels, each with one page for every stamp list.</summary>
    public List<(Node View, IReadOnlyList<Node> Lists)> StampViews { get; } = [];

    public List<Node> StampEditList { get; } = [];

    public int NowStampListIndex { get; private set; }

    public void OpenEventSettingUI()
    {
        // The panels are shared between the pages, so they are sunk with a duration of zero and do
        // not travel along with the page change.
        CloseStampView(0);
        Open(EventSettingUI);
    }

    public void CloseEventSettingUI()
    {
        CloseStampView(0);
        Close(EventSettingUI);
    }

    public void OpenStampSettingUI() => Open(StampSettingUI);

    public void CloseStampSettingUI() => Close(StampSettingUI);

    public void OpenStampView() => MoveStampViews(sunk: 0, OpenCloseStampViewDurationSec);

    public void CloseStampView(float overrideCloseDurationTime) => MoveStampViews(sunk: 1, overrideCloseDurationTime);

    public void ChangeStampList(bool isRight, Action completedAction) =>
        ChangeStampList(NowStampListIndex + (isRight ? 1 : -1), isRight, completedAction);

    public void ChangeStampList(int index, bool isRight, Action completedAction)
    {
        // Wraps at both ends. Adding the count first keeps the remainder from going negative: with
        // four lists, a step left from 0 gives (-1 + 4) % 4 = 3, and a step right from 3 gives 8 %
        // 4 = 0.
        index = (index + StampInfo.ListCount) % StampInfo.ListCount;
        int side = isRight ? 1 : -1;
        // The list is already in view, so nothing slides and StampListChanged is not raised, but
        // the caller still gets its completion.
        if (index == NowStampListIndex)
        {
            completedAction();
            return;
        }

        foreach (var (_, lists) in StampViews)
        {
            // A move to the right sends the old list to -1 while the new one starts at 1 and
            // slides to 0; a move to the left mirrors this.
            lists[NowStampListIndex].SlideTo(-side, ChangeStampListDurationSec);
            lists[index].PlaceAt(side);
            lists[index].SlideTo(0, ChangeStampListDurationSec).OnComplete(completedAction);
        }

        // Must follow the loop, which still needs the old index. It changes as soon as the slides
        // start, so listeners hear of the new list before it has arrived.
        NowStampListIndex = index;
        StampListChanged?.Invoke(index);
    }

    public void ChangeStampEditList(int index) => StampEditList.SlideToShow(index, ChangeStampEditListeDurationSec);

    protected override void OnCreate()
    {
        StampSettingUI.PlaceAt(1);
        EventSettingUI.PlaceAt(1);
        StampEditList.PlaceToShowFirst();
        StampViews.ForEach(panel => panel.Lists.PlaceToShowFirst());
        PlaceStampViews(stampViewSunk);
    }

    void Open(Node page)
    {
        MainUI.SlideTo(-1, ChangeUIPageDurationSec);
        page.SlideTo(0, ChangeUIPageDurationSec);
    }

    void Close(Node page)
    {
        MainUI.SlideTo(0, ChangeUIPageDurationSec);
        page.SlideTo(1, ChangeUIPageDurationSec);
    }

    void MoveStampViews(float sunk, float seconds)
    {
        // The running move is stopped first, or two tweens would both write the panels' position.
        stampViewMove?.Kill();
        stampViewMove = Node.Tween(stampViewSunk, sunk, seconds, PlaceStampViews).Eased(Ease.OutCubic);
        // Input follows the target and not the position: a closing panel stops taking it at once,
        // and an opening one takes it before it has fully risen.
        StampViews.ForEach(panel => panel.View.Interactive = sunk == 0);
    }

    void PlaceStampViews(float sunk)
    {
        stampViewSunk = sunk;
        foreach (var (view, _) in StampViews)
        {
            // With a height of 400, a sunk value of 0.25 shifts the panel down by 100. It stays
            // active until it is fully sunk.
            view.Shift = new(0, -sunk * view.Height);
            view.Active = sunk < 1;
        }
    }
}
