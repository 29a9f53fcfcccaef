using System.Runtime.InteropServices;

namespace Movra.Engine;

/// <summary>
/// The C library's heap, which Skia, the graphics driver and the fonts allocate from. On Linux it keeps what they free
/// for their next allocations, spread over an arena for each thread that ever allocated, and gives it back to the
/// system only when asked.
/// </summary>
static partial class NativeHeap
{
    // Blocks from this size up get pages of their own, which go back to the system as soon as they are freed.
    const int LargeBlock = 128 * 1024;
    // Free memory at the top of the heap is kept up to this much, as glibc would once it had raised the size above; a
    // smaller allowance shrinks and grows the heap in every frame. What a scene leaves goes with the trim at its end.
    const int KeptTop = 64 * 1024 * 1024;
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;

    static bool cannotTrim = !OperatingSystem.IsLinux();

    /// <summary>
    /// Keeps large blocks out of the heap. Left to itself, glibc raises the size that gets pages of its own to that of
    /// every such block freed, up to 32 MB; the graphics driver's pictures and buffers, freed at a scene change, would
    /// then come from the heap, where the small blocks that stay, such as the driver's compiled shaders, settle between
    /// them and pin the pages that a trim would have given back.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (cannotTrim)
        {
            return;
        }
        try
        {
            SetOption(MmapThreshold, LargeBlock);
            SetOption(TrimThreshold, KeptTop);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            cannotTrim = true;
        }
    }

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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
