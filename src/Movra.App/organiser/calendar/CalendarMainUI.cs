/*
 * Answers the buttons of the calendar's main page, by leaving for the game scene, toggling the
 * stamp panel, or opening the stamp settings or the event editor. The page's look follows the
 * panel's OpenChanged event and not the button, because CalendarScene also opens the panel and a
 * click on a day closes it.
 */
using static Movra.App.SoundInfo;

namespace Movra.App;

/// <summary>The buttons of the calendar's main page.</summary>
public sealed class CalendarMainUI : Component
{
    const SkinInfo.Types.Color OnColorTag = SkinInfo.Types.Color.New_main;
    const SkinInfo.Types.Color OffColorTag = SkinInfo.Types.Color.Yes_main;

    public required StampViewer StampViewer { get; init; }

    public required CalendarMonthItem MotnhItem { get; init; }

    public required CalendarStampSettingUI StampSettingUI { get; init; }

    public required CalendarEventSettingUI EventSettingUI { get; init; }

    public required SkinColor StampButtonSkinColor { get; init; }

    public required Node AddEventButton { get; init; }

    public void OnBack()
    {
        SoundSeScript.Play(SeTag.MenuCancel);
        SceneSystem.Instance.Load(SceneName.Game);
    }

    public void OnPushStamp()
    {
        if (StampViewer.IsOpen)
        {
            StampViewer.Close();
        }
        else
        {
            StampViewer.Open(isEditMode: false, playSE: true);
        }
    }

    public void OnPushStampSetting() => StampSettingUI.Open();

    public void OnPushAddEvent()
    {
        var day = MotnhItem.SelectedDay;
        // The editor opens only if the selected day passes this check; the null passed to it
        // starts a new event.
        if (EventChanges.CheckRoomOn(day))
        {
            EventSettingUI.Open(day.Year, day.Month, day.Day, null);
        }
    }

    protected override void OnAttach() => StampViewer.OpenChanged += isOpen =>
    {
        // The add button is hidden for as long as the stamp panel is open.
        StampButtonSkinColor.Change(isOpen ? OnColorTag : OffColorTag);
        AddEventButton.Active = !isOpen;
    };
}
