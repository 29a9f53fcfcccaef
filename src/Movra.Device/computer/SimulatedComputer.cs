namespace Movra.Device;

/// <summary>Keeps tests and scripted play away from the real desktop, and notes what was asked of it.</summary>
public sealed class SimulatedComputer(string dataPath) : IComputer
{
    public event Action? Raised;

    public List<string> Requests { get; } = [];

    public BatteryReading Battery { get; set; } = BatteryReading.OnMains;

    public bool IsOnline { get; set; } = true;

    public string PicturesFolder => Path.Combine(dataPath, "Pictures");

    public ICameras Cameras { get; } = new GeneratedCameras();

    public void RaiseWindow()
    {
        Requests.Add("raise");
        Raised?.Invoke();
    }

    public bool Open(Uri address)
    {
        Requests.Add($"open {address}");
        return true;
    }

    public void Notify(string title, string text) => Requests.Add($"notify {title} {text}");

    public void WithdrawNotifications() => Requests.Add("withdraw notifications");
}
