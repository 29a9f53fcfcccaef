/*
 * Turns the class name that the application asks for into a new plug-in. Phone.CreatePlugin passes
 * the name and itself to Create, which finds a factory in the table and runs it. Each factory
 * hands over just what its constructor takes: the phone, the phone's computer, or nothing.
 */
namespace Movra.Device;

/// <summary>Every plug-in class of the phone. A new one is a class in plugins/ and a line here.</summary>
static class PluginRegistry
{
    const string Package = "jp.ostrawave.movrazoh.";

    static readonly Dictionary<string, Func<Phone, Plugin>> Classes = new()
    {
        [Package + "alarm.Alarm"] = phone => new AlarmPlugin(phone),
        [Package + "audiomanager.AudioManager"] = _ => new AudioManagerPlugin(),
        [Package + "battery.Battery"] = phone => new BatteryPlugin(phone.Computer),
        [Package + "calendarmanager.CalendarManager"] = phone => new CalendarPlugin(phone),
        [Package + "externalstorageio.ExternalStorageIO"] = phone => new ExternalStoragePlugin(phone.Computer),
        [Package + "mediaplayer.MediaPlayer"] = _ => new MediaPlayerPlugin(),
        [Package + "notification.Notification"] = phone => new NotificationPlugin(phone),
        [Package + "permissioncheck.PermissionCheck"] = _ => new PermissionPlugin(),
        [Package + "playshuttersound.PlayShutterSound"] = _ => new ShutterSoundPlugin(),
        [Package + "popupmessage.PopupMessage"] = phone => new PopupPlugin(phone),
        [Package + "sharesdk.ShareSDK"] = phone => new OutboxPlugin(phone),
        [Package + "sns.SNS"] = phone => new OutboxPlugin(phone),
        [Package + "vibrate.Vibrate"] = phone => new VibratePlugin(phone),
    };

    /// <summary>
    /// The name must match exactly, case included, and an unknown one gives null instead of an
    /// exception. Each call constructs anew, so two plug-ins of one name share no instance fields.
    /// </summary>
    public static Plugin? Create(string className, Phone phone) => Classes.GetValueOrDefault(className)?.Invoke(phone);
}
