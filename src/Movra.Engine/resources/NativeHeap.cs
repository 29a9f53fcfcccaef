using System.Runtime.InteropServices;

namespace Movra.Engine;

/// <summary>
/// The C library's heap, which Skia, the graphics driver and the fonts allocate from. On Linux it keeps what they free
/// for their next allocations, spread over an arena for each thread that ever allocated, and gives it back to the
/// system only when asked.
/// </summary>
static partial class NativeHeap
{
    static bool cannotTrim = !OperatingSystem.IsLinux();

    /// <summary>Gives the system back the pages that nothing holds. Only worth it after much has been freed.</summary>
    public static void GiveBack()
    {
        if (cannotTrim)
        {
            return;
        }
        try
        {
            Trim(0);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than GNU's, which has no such call.
            cannotTrim = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
