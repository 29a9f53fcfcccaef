using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Movra.Device;
using Activity = Movra.Device.Activity;

namespace Movra.Desktop;

/// <summary>
/// Watches the clock while the window is closed. It starts Movra for a wake alarm and posts the other alarms as
/// notifications, until its errand is withdrawn.
/// </summary>
sealed partial class Waiter(StartOptions options, string dataPath) : IDisposable
{
    public const string Option = "--wait";
    const string LastResortSound = "morning";
    const string DamagedNotice = "闹铃的记录坏了，在重新打开Movra之前，闹铃不会响。";

    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    readonly DesktopNotifications notifications = new();
    Process? movra;
    Chime? chime;

    public void Run(string token)
    {
        if (!OperatingSystem.IsWindows())
        {
            LeaveTerminal();
        }

        Timetable? timetable = null;
        bool setAside;
        while (Errand.Read(dataPath, out setAside) is { } errand && errand.Token == token)
        {
            Look(timetable ??= errand.Timetable, TimeProvider.System.GetLocalNow().DateTime);
            Thread.Sleep(Interval);
        }

        // Nothing can tell a damaged errand from a withdrawn one but this, and without it no alarm rings.
        if (setAside)
        {
            notifications.Show("闹铃", DamagedNotice);
        }
    }

    public void Dispose()
    {
        chime?.Dispose();
        movra?.Dispose();
        notifications.Dispose();
    }

    // In a process group of its own, closing the terminal that started Movra does not end it.
    [LibraryImport("libc", EntryPoint = "setsid")]
    private static partial int LeaveTerminal();

    void Look(Timetable timetable, DateTime now)
    {
        if (chime is { IsOver: true })
        {
            chime.Dispose();
            chime = null;
        }

        // A Movra that has started withdraws the errand, so this one has failed to.
        if (movra is { HasExited: true })
        {
            movra.Dispose();
            movra = null;
            RingWithoutMovra();
        }

        while (timetable.TakeDueNotification(now) is { } due)
        {
            Post(due.Title, due.Text, due.SoundPath);
        }

        int alarmId = timetable.TakeDueAlarm(now);
        if (alarmId != Activity.NoAlarm)
        {
            Wake(alarmId);
        }
    }

    void Wake(int alarmId)
    {
        try
        {
            movra = Relay.StartMovra(options, "--alarm", $"{alarmId}");
        }
        catch (Win32Exception)
        {
            RingWithoutMovra();
        }
    }

    void RingWithoutMovra() => Post("闹铃", "起床的时间到了", LastResortSound);

    void Post(string title, string text, string sound)
    {
        notifications.Show(title, text);
        chime?.Dispose();
        chime = Chime.TryPlay(sound, dataPath);
    }
}
