namespace Movra.App;

/// <summary>Keeps the time of day in the label on its node.</summary>
public sealed class ClockFace : Component
{
    int shownMinute = -1;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var now = DateTimeEx.Now;
        if ((int)now.TimeOfDay.TotalMinutes != shownMinute)
        {
            shownMinute = (int)now.TimeOfDay.TotalMinutes;
            Node.Require<Label>().Text = $"{now:HH:mm}";
        }
    }
}
