/*
 * Treats two scroll wheels as one time of day, their content numbers being the hour and the
 * minute, so that 9 and 30 give 09:30.
 */
namespace Movra.App;

/// <summary>The hour and minute wheels of one end of an event.</summary>
public sealed record TimeWheels(VerticalScroll Hour, VerticalScroll Minute)
{
    public TimeSpan Value => new(Hour.CurrectContentNo, Minute.CurrectContentNo, 0);

    public void Center(int hour, int minute) => (Hour.CenterContent, Minute.CenterContent) = (hour, minute);

    public void ShowState(bool isEnable, bool isWarning)
    {
        Show(Hour);
        Show(Minute);

        void Show(VerticalScroll wheel)
        {
            wheel.IsInput = isEnable;
            // Every cell is set anew on each call, because only the current one may warn and a
            // cell must lose the warning once another becomes current.
            for (int i = 0; i < wheel.ScrollItems.Count; i++)
            {
                if (wheel.ScrollItems[i] is StartEndTimeScrollItem cell)
                {
                    cell.IsEnable = isEnable;
                    cell.IsWarning = isWarning && cell.Node == wheel.CurrentItem;
                }
            }
        }
    }
}
