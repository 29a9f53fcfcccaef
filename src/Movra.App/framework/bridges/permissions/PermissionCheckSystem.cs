/*
 * Routes a permission type to the matching check of the Android bridge and returns its state.
 */
namespace Movra.App;

public sealed class PermissionCheckSystem : Singleton<PermissionCheckSystem>
{
    public enum PermissionType
    {
        Camera = 0,
        WriteExternalStorage = 1,
        ReadExternalStorage = 2,
    }

    public enum PermissionState
    {
        /// <summary>
        /// Returned here for a type outside the enum, such as a cast 3; the bridge is not called
        /// then.
        /// </summary>
        Error = -1,
        Granted = 0,
        Denied = 1,
        /// <summary>
        /// The Android bridge has no path to this value, as its bool maps to the two above.
        /// </summary>
        Undetermined = 2,
    }

    readonly IPermissionChecker checker = new AndroidPermissionChecker();

    public PermissionState CheckPermission(PermissionType permissionType, string reasonTitle, string reason) =>
        permissionType switch
        {
            PermissionType.Camera => checker.CheckCameraPermission(reasonTitle, reason),
            PermissionType.WriteExternalStorage => checker.CheckWriteExternalStoragePermission(reasonTitle, reason),
            PermissionType.ReadExternalStorage => checker.CheckReadExternalStoragePermission(reasonTitle, reason),
            _ => PermissionState.Error,
        };
}
