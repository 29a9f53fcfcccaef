namespace Movra.Device;

sealed class CalendarPlugin(Phone phone) : Plugin
{
    // Desktops have no calendar program in common to hand over to.
    public void ShowCalendar() => phone.Overlay.ShowMessage("日历", $"{WallClock.Now:yyyy年M月d日}");
}
