namespace Movra.Device;

/// <summary>Nobody is asked: a permission is granted unless a setting denies it.</summary>
sealed class PermissionPlugin : Plugin
{
    public bool CheckPermission(string permission, string reasonTitle, string reason) => permission switch
    {
        "android.permission.CAMERA" => Settings.GetBool("permissions.camera"),
        "android.permission.WRITE_EXTERNAL_STORAGE" or "android.permission.READ_EXTERNAL_STORAGE" =>
            Settings.GetBool("permissions.storage"),
        _ => false,
    };
}
