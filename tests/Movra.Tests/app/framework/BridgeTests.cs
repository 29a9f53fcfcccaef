/*
 * Checks the bridges between the application and the device: alarms, notifications, public
 * pictures, permissions, vibration, battery and links. A test calls the application's system or
 * adapter, then looks at Phone, Computer or the scene to see what arrived. Settings and save
 * options are set before the call that reads them. Depending on the bridge, a failure comes back
 * as an exception, as false or null, or as a log entry with the result left alone.
 */
using Movra.App;
using Movra.Device;
using static Movra.App.ExternalStorageIOSystem;
using static Movra.App.PermissionCheckSystem;

namespace Movra.Tests;

public sealed class BridgeTests : PhoneTest
{
    static readonly byte[] Picture = [1, 2, 3];

    [Fact]
    public void TheLaunchAlarmIsKnownUntilItIsCleared()
    {
        var activity = AndroidSystem.Instance.ActivityAdapter;
        Assert.Equal(-1, activity.GetLaunchAlarmId());

        Phone.Activity.Raise(0);
        // A raise without an id keeps the alarm already known. That alarm is 0, a valid id, which
        // is why -1 stands for none.
        Phone.Activity.Raise();
        Assert.Equal(0, activity.GetLaunchAlarmId());
        Assert.Contains("raise", Computer.Requests);

        activity.ClearAlarmFlags();
        Assert.Equal(-1, activity.GetLaunchAlarmId());
    }

    [Fact]
    public void ABridgeWithoutItsObjectLogsTheCallAndLeavesTheResult()
    {
        var adapter = new AndroidAdapter();
        adapter.Initialize("no.such.Class");
        // Preset to a value that the failed call must leave standing.
        int result = -1;

        adapter.CallMethod("GetLaunchAlarmId", ref result);

        Assert.Equal(-1, result);
        // The overload that returns its result has nothing to keep, so it gives null.
        Assert.Null(adapter.CallMethod<byte[]>("Read", "name"));
        Assert.Contains(Logged, entry => entry.Message == "JavaObjectがまだ初期化されていません : GetLaunchAlarmId");
    }

    [Fact]
    public void WhatAPluginThrowsReachesTheCaller()
    {
        var bridge = new AndroidNotificator();

        // Month 13 can't form a date, and the exception type comes through the bridge unchanged.
        Assert.Throws<ArgumentOutOfRangeException>(
            () => bridge.CallMethod("SetNotification", 1, "", "", 2025, 13, 1, 0, 0, 0, ""));
        // Methods are matched by their argument types, so text where the id belongs finds no
        // method.
        Assert.Throws<MissingMethodException>(() => bridge.CallMethod("CancelNotification", "one"));
    }

    [Fact]
    public void ANotificationCrossesAsItsPartsAndIsCancelledById()
    {
        var notifications = Scenes.Keep(new Node("Notifications").Add(new NotificationSystem()));
        var time = new DateTime(2025, 3, 7, 8, 5, 0);

        // The extra 30 seconds are dropped: the notification is expected at 8:05:00, with
        // Repeat.Week carried over as Period.Week.
        notifications.SetNotification(12, "闹铃", "到时间了", time.AddSeconds(30), NotificationSystem.Repeat.Week, "bell");
        Assert.Equal(
            new Notification(12, "闹铃", "到时间了", time, Notification.Period.Week, "bell"),
            Assert.Single(Phone.Timetable.Notifications.Values));

        notifications.CancelNorification(12);
        Assert.Empty(Phone.Timetable.Notifications.Values);
    }

    [Fact]
    public void PicturesAreSavedReadAndDeletedInThePublicFolder()
    {
        var storage = ExternalStorageIOSystem.Instance;

        Assert.True(storage.WriteFileToExternalStorage(FileType.JpegImage, "a.jpg", Picture, true));
        Assert.True(storage.WriteFileToExternalStorage(FileType.PngImage, "a.png", Picture, true));

        Assert.Equal(Picture, File.ReadAllBytes(Path.Combine(Computer.PicturesFolder, "Movra", "a.png")));
        Assert.Equal(Picture, storage.ReadFileFromExternalStorage(FileType.JpegImage, "a.jpg"));
        // The PNG was written, as the file check above proves, but reading back gives null for
        // this type.
        Assert.Null(storage.ReadFileFromExternalStorage(FileType.PngImage, "a.png"));
        Assert.True(storage.DeleteFile("a.jpg"));
        // Deleting a file that is already gone reports false and doesn't throw.
        Assert.False(storage.DeleteFile("a.jpg"));
        Assert.Null(storage.ReadFileFromExternalStorage(FileType.JpegImage, "a.jpg"));
    }

    [Fact]
    public void PublicStorageRefusesNamesThatLeadOutAndReportsAFailedWrite()
    {
        var storage = ExternalStorageIOSystem.Instance;
        // Sits one level above the Movra folder, just where the ../ names lead; the same path also
        // serves as the absolute name below.
        string outside = Path.Combine(Computer.PicturesFolder, "private.jpg");
        SafeFile.Replace(outside, "private");

        foreach (string name in new[] { "../private.jpg", @"..\private.jpg", outside, "" })
        {
            Assert.False(storage.WriteFileToExternalStorage(FileType.JpegImage, name, Picture, true));
            Assert.Null(storage.ReadFileFromExternalStorage(FileType.JpegImage, name));
            Assert.False(storage.DeleteFile(name));
        }
        // The content is checked as well, since a write or delete that got through could still
        // have returned false.
        Assert.Equal("private", File.ReadAllText(outside));

        // With a file at the folder's path the picture can't be written, and the failure must come
        // back as false, not as an exception.
        SafeFile.Replace(Path.Combine(Computer.PicturesFolder, "Movra"), "a file where the folder belongs");
        Assert.False(storage.WriteFileToExternalStorage(FileType.JpegImage, "a.jpg", Picture, true));
    }

    /// <summary>
    /// Camera and storage have separate settings, so switching one off leaves the other granted. A
    /// type outside the enum is an Error, not a denial.
    /// </summary>
    [Theory]
    [InlineData(PermissionType.Camera, "permissions.storage", PermissionState.Granted)]
    [InlineData(PermissionType.Camera, "permissions.camera", PermissionState.Denied)]
    [InlineData(PermissionType.WriteExternalStorage, "permissions.camera", PermissionState.Granted)]
    [InlineData(PermissionType.ReadExternalStorage, "permissions.storage", PermissionState.Denied)]
    [InlineData((PermissionType)3, "permissions.camera", PermissionState.Error)]
    public void APermissionIsGrantedUnlessItsSettingDeniesIt(
        PermissionType type, string switchedOff, PermissionState expected)
    {
        Settings.Override(switchedOff, "false");

        Assert.Equal(expected, PermissionCheckSystem.Instance.CheckPermission(type, "", ""));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void VibrationFollowsTheOption(bool isOn)
    {
        Save.OptionData.Vibration = isOn;

        VibrateSystem.Instance.Vibrate(VibrateSystem.Type.Short);

        // The pattern is false both for a missing glow and for one that is disabled, so either
        // counts as no vibration.
        Assert.Equal(isOn, Scenes.Find<VibrationGlow>() is { Enabled: true });
    }

    [Fact]
    public void TheBatteryIsTheComputers()
    {
        Computer.Battery = new BatteryReading(42, BatteryReading.Supply.Charging);

        Assert.Equal(BatteryStatus.Charging, BatterySystem.Instance.Battery.GetBatteryStatus());
        Assert.Equal(42, BatterySystem.Instance.Battery.GetBatteryLevel());
    }

    [Theory]
    [InlineData("https://example.org/zoh", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void OnlyWebLinksAreOpened(string url, bool isOpened)
    {
        Assert.Equal(isOpened, Platform.OpenUrl(url));
        // A refused link must also leave no request behind, so the return value alone isn't
        // enough.
        Assert.Equal(isOpened, Computer.Requests.Count > 0);
    }
}
