/*
 * Shows and withdraws desktop notifications over D-Bus. Show and WithdrawAll only append work to a
 * chain of tasks, so callers never wait for the bus. Show connects when it is needed and keeps the
 * id that the service answers, and WithdrawAll closes the ids kept so far. Dispose gives the chain
 * a moment to finish before it drops the connection.
 */
using System.Security;
using Tmds.DBus.Protocol;

namespace Movra.Desktop;

/// <summary>Notifications through the desktop's message bus. Without a bus or a service they are dropped.</summary>
sealed class DesktopNotifications : IDisposable
{
    const string Service = "org.freedesktop.Notifications";
    const string ServicePath = "/org/freedesktop/Notifications";
    const int DefaultTimeout = -1;

    static readonly TimeSpan Farewell = TimeSpan.FromSeconds(1);

    readonly List<uint> shown = [];

    // Requests go out one after the other, off the main thread; only they touch the two other fields.
    Task requests = Task.CompletedTask;
    DBusConnection? bus;

    public void Show(string title, string text) => Enqueue(async () =>
    {
        if (DBusAddress.Session is { } address)
        {
            bus ??= new DBusConnection(address);
            await bus.ConnectAsync();
            shown.Add(await bus.CallMethodAsync(
                NotifyCall(bus, title, text), (reply, _) => reply.GetBodyReader().ReadUInt32()));
        }
    });

    public void WithdrawAll() => Enqueue(async () =>
    {
        // The ids are copied and forgotten before the calls, so a failed close is not tried again.
        // An id exists only after Show has set the bus; with no ids, the null bus is not touched.
        uint[] ids = [.. shown];
        shown.Clear();
        await Task.WhenAll(ids.Select(id => bus!.CallMethodAsync(CloseCall(bus, id))));
    });

    public void Dispose()
    {
        // Lets a withdrawal queued just before closing still reach the service, but waits no
        // longer than a second if the bus hangs.
        requests.Wait(Farewell);
        bus?.Dispose();
    }

    /// <summary>
    /// Unwrap makes the chain wait for the whole request, not just its first await. Without it, the
    /// next request could use the list and the bus at the same time.
    /// </summary>
    void Enqueue(Func<Task> request) => requests = requests.ContinueWith(_ => Send(request)).Unwrap();

    static async Task Send(Func<Task> request)
    {
        try
        {
            await request();
        }
        catch (Exception error) when (error is DBusExceptionBase or InvalidOperationException)
        {
            Console.Error.WriteLine($"Desktop notifications: {error.Message}");
        }
    }

    static MessageBuffer NotifyCall(DBusConnection bus, string title, string text)
    {
        using var writer = bus.GetMessageWriter();
        // The writes below must follow this signature in order: s, u, s, s, s, as, a{sv}, i.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(AppWindow.Title);
        writer.WriteUInt32(0); // replaces none
        writer.WriteString("alarm"); // the icon
        writer.WriteString(title);
        writer.WriteString(SecurityElement.Escape(text)); // the body is read as markup
        writer.WriteArray(Array.Empty<string>()); // no actions
        writer.WriteDictionary(new Dictionary<string, VariantValue>()); // no hints
        writer.WriteInt32(DefaultTimeout);
        return writer.CreateMessage();
    }

    static MessageBuffer CloseCall(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }
}
