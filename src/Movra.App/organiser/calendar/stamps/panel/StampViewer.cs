/*
 * Holds the open or closed state of a stamp panel and turns buttons, swipes and the wheel into
 * page changes or closing. Init must hand the drag preview to the lists before their stamps can
 * use it. Open and Close change the state, tell listeners, start the slide and play a sound, in
 * that order; the tween manager does the movement.
 */
using static Movra.App.SoundInfo;

namespace Movra.App;

/// <summary>A panel of stamps: to drag onto a day on the main page, to pick from in the event editor.</summary>
public sealed class StampViewer : Component, IDrag, IWheel
{
    /// <summary>
    /// Compared with the summed vertical movement of one drag, so it is a distance and not a speed.
    /// </summary>
    const float CloseThresholdBySwipe = -50;

    /// <summary>
    /// True from the start of a page change until the tween manager reports its end.
    /// </summary>
    bool isBusy;
    float swipeToBottom;

    public event Action<bool>? OpenChanged;

    /// <summary>The panel is uncovering the event list, which should be up to date by then.</summary>
    public event Action? ReloadRequested;

    public event Action<StampListItem>? StampSelected;

    public required CalendarUITweenManager UITweenManager { get; init; }

    public required IReadOnlyList<StampList> StampLists { get; init; }

    public bool IsOpen { get; private set; }

    public bool IsEditMode { get; private set; }

    public void Init(StampDragPreviewItem previewItem)
    {
        foreach (var list in StampLists)
        {
            list.Init(this, previewItem);
        }
    }

    /// <summary>
    /// On an open panel this does nothing, so the mode cannot be switched without closing first.
    /// </summary>
    public void Open(bool isEditMode, bool playSE)
    {
        if (IsOpen)
        {
            return;
        }

        (IsOpen, IsEditMode) = (true, isEditMode);
        // Both properties are already set here, so a listener may read IsOpen and IsEditMode.
        OpenChanged?.Invoke(true);
        UITweenManager.OpenStampView();
        if (playSE)
        {
            SoundSeScript.Play(SeTag.Popup);
        }
    }

    public void Close(
        bool reloadEventViewer = true, bool suppressCloseSE = false,
        float overrideCloseDurationTime = CalendarUITweenManager.OpenCloseStampViewDurationSec)
    {
        if (!IsOpen)
        {
            return;
        }

        // Cleared before the event, so a listener that calls Close again returns at the check
        // above.
        IsOpen = false;
        OpenChanged?.Invoke(false);
        UITweenManager.CloseStampView(overrideCloseDurationTime);
        if (reloadEventViewer)
        {
            ReloadRequested?.Invoke();
        }

        if (!suppressCloseSE)
        {
            SoundSeScript.Play(SeTag.MenuCancel);
        }
    }

    /// <summary>Null for an id that names no stamp.</summary>
    public StampListItem? GetStamp(int index) =>
        StampLists.ElementAtOrDefault(index / StampInfo.StampsPerList)?.GetStamp(index % StampInfo.StampsPerList);

    public void OnLeft() => ChangeStampList(isRight: false);

    public void OnRight() => ChangeStampList(isRight: true);

    /// <summary>
    /// Requests made during a page change are dropped, not queued. The callback must run, or the
    /// arrows and the wheel stay dead.
    /// </summary>
    public void ChangeStampList(bool isRight)
    {
        if (!isBusy)
        {
            isBusy = true;
            UITweenManager.ChangeStampList(isRight, () => isBusy = false);
        }
    }

    public void OnSelectStampAtEditMode(StampListItem stampItem) => StampSelected?.Invoke(stampItem);

    void IDrag.OnBeginDrag(Pointer pointer) => swipeToBottom = 0;

    void IDrag.OnDrag(Pointer pointer)
    {
        swipeToBottom += pointer.Delta.Y;
        // Deltas of -20, -20 and -15 add up to -55 and close the panel. Further moves of the same
        // drag call Close again, which then returns at once.
        if (swipeToBottom < CloseThresholdBySwipe)
        {
            Close();
        }
    }

    void IWheel.OnWheel(Pointer pointer, float steps)
    {
        // With the pointer down a drag may be under way, so the wheel is ignored.
        if (!pointer.IsDown)
        {
            ChangeStampList(isRight: steps < 0);
        }
    }
}
