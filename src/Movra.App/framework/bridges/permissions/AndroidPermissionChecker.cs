/*
 * Asks the plug-in about one Android permission per method, with a title and reason passed along.
 * The three checks differ only in the permission name and meet in Check, which turns the plug-in's
 * bool into a PermissionState.
 */
using static Movra.App.PermissionCheckSystem;

namespace Movra.App;

public sealed class AndroidPermissionChecker() : AndroidPlugin("permissioncheck.PermissionCheck"), IPermissionChecker
{
    public const string PermissionCamera = "android.permission.CAMERA";
    public const string PermissionWriteExternalStorage = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string PermissionReadExternalStorage = "android.permission.READ_EXTERNAL_STORAGE";

    public PermissionState CheckCameraPermission(string reasonTitle, string reason) =>
        Check(PermissionCamera, reasonTitle, reason);

    public PermissionState CheckWriteExternalStoragePermission(string reasonTitle, string reason) =>
        Check(PermissionWriteExternalStorage, reasonTitle, reason);

    public PermissionState CheckReadExternalStoragePermission(string reasonTitle, string reason) =>
        Check(PermissionReadExternalStorage, reasonTitle, reason);

    /// <summary>
    /// Yields only Granted or Denied. Without a plug-in the bool defaults to false, so the answer
    /// is Denied, not Error.
    /// </summary>
    PermissionState Check(string permission, string reasonTitle, string reason) =>
        CallMethod<bool>("CheckPermission", permission, reasonTitle, reason)
            ? PermissionState.Granted
            : PermissionState.Denied;
}
