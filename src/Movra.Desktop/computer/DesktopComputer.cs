/*
 * Answers questions about the computer for the rest of the program: battery, network, pictures
 * folder, cameras, opening addresses, the window and notifications. Nearly everything is passed
 * straight to SDL, .NET or the helper objects created here; only the battery reading is cached.
 * Disposing it disposes the notifications, while the window it was given is left alone.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using Movra.Device;
using SDL;
using static SDL.SDL3;

namespace Movra.Desktop;

sealed class DesktopComputer(AppWindow window) : IComputer, IDisposable
{
    // Asking can mean a round trip to a system service, and the header asks every second.
    static readonly TimeSpan BatteryInterval = TimeSpan.FromSeconds(15);

    readonly DesktopNotifications notifications = new();
    readonly Stopwatch sinceReading = new();

    public BatteryReading Battery
    {
        get
        {
            // The watch is not running before the first call, so that call reads. A reading from
            // second 0 is still returned at second 15 and replaced by the first call after that.
            if (!sinceReading.IsRunning || sinceReading.Elapsed > BatteryInterval)
            {
                field = ReadBattery();
                sinceReading.Restart();
            }

            return field;
        }
    }

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public string PicturesFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    public ICameras Cameras { get; } = new Webcams();

    public void RaiseWindow() => window.Raise();

    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Notify(string title, string text) => notifications.Show(title, text);

    public void WithdrawNotifications() => notifications.WithdrawAll();

    public void Dispose() => notifications.Dispose();

    static unsafe BatteryReading ReadBattery()
    {
        int percent;
        var state = SDL_GetPowerInfo(null, &percent);
        // This arm comes first because SDL reports an unknown charge as -1: a computer on battery
        // with -1 percent counts as on mains, not as a negative charge.
        return state switch
        {
            _ when percent < 0 => BatteryReading.OnMains,
            SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => new(percent, BatteryReading.Supply.Unplugged),
            SDL_PowerState.SDL_POWERSTATE_CHARGING => new(percent, BatteryReading.Supply.Charging),
            SDL_PowerState.SDL_POWERSTATE_CHARGED => new(percent, BatteryReading.Supply.Full),
            _ => BatteryReading.OnMains,
        };
    }
}
