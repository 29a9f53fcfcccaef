namespace Movra.Device;

/// <summary>What the phone borrows from the computer that it runs on.</summary>
public interface IComputer
{
    /// <summary>The computer's battery; full and on mains when it has none.</summary>
    BatteryReading Battery { get; }

    /// <summary>Whether the computer is connected to any network.</summary>
    bool IsOnline { get; }

    /// <summary>The user's folder for pictures.</summary>
    string PicturesFolder { get; }

    ICameras Cameras { get; }

    /// <summary>Restores the window if it is minimised and brings it to the front.</summary>
    void RaiseWindow();

    /// <summary>Hands an address to the program that the user has chosen for its kind, without a shell.</summary>
    bool Open(Uri address);

    /// <summary>Shows a desktop notification, where the desktop has such a thing.</summary>
    void Notify(string title, string text);

    /// <summary>Takes back the notifications that <see cref="Notify"/> has shown.</summary>
    void WithdrawNotifications();
}
