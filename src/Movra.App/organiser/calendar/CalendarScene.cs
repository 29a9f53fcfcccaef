/*
 * Holds the calendar's parts and starts them in order once loading ends. It then opens either the
 * editor, through an action left in the ActionStoreSystem, or the stamp panel.
 */
namespace Movra.App;

public sealed class CalendarScene : SceneBase
{
    public required CalendarViewer CalendarViewer { get; init; }

    public required CalendarEventSettingUI CalendarEventSettingUI { get; init; }

    public required StampViewer StampViewer { get; init; }

    public required StampViewer StampViewerForEdit { get; init; }

    public required StampDragPreviewItem PreviewItem { get; init; }

    public override void OnLoad(int slotNo)
    {
        base.OnLoad(slotNo);
        StampPictures.ReadAhead();
    }

    public override void OnLoadEnd()
    {
        base.OnLoadEnd();
        // The stamp viewers come before the calendar, because day cells ask a stamp viewer for
        // their pictures whenever they show a day.
        StampViewer.Init(PreviewItem);
        StampViewerForEdit.Init(PreviewItem);
        CalendarViewer.Init();
        if (ActionStoreSystem.Instance.PopAction(ActionStoreSystem.EditEventByConcierge) is { } editEvent)
        {
            CalendarEventSettingUI.Node.Active = true;
            editEvent();
        }
        else
        {
            // The panel opens without its sound here, as no button was pressed.
            StampViewer.Open(isEditMode: false, playSE: false);
        }

        TutorialSystem.Instance.PlayTutorialEx(TutorialInfo.Ex.TutoEx.Calendar);
    }
}
