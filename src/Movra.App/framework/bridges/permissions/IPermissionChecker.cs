/*
 * One check per permission, each taking the texts that go along with the request;
 * PermissionCheckSystem picks the method by type.
 */
using static Movra.App.PermissionCheckSystem;

namespace Movra.App;

public interface IPermissionChecker
{
    PermissionState CheckCameraPermission(string reasonTitle, string reason);

    PermissionState CheckWriteExternalStoragePermission(string reasonTitle, string reason);

    PermissionState CheckReadExternalStoragePermission(string reasonTitle, string reason);
}
