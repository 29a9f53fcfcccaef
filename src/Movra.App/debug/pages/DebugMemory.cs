using System.Diagnostics;
using System.Globalization;

namespace Movra.App;

/// <summary>
/// The managed heap in use and what the collector has taken for it; the process's resident memory now and at its most.
/// </summary>
sealed class DebugMemory() : DebugBase("Memory")
{
    const double Megabyte = 1048576;

    public override void OnGUI()
    {
        long heap = GC.GetTotalMemory(false);
        using var process = Process.GetCurrentProcess();
        long resident = process.WorkingSet64;
        ShowTextBox(
        [
            Line("HEAP :{0:00.0}/{1:00.0}MB", heap, Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, heap)),
            Line("TOTAL:{0:00.0}/{1:00.0}MB", resident, Math.Max(process.PeakWorkingSet64, resident)),
        ]);
    }

    static string Line(string format, long used, long reserved) =>
        string.Format(CultureInfo.InvariantCulture, format, used / Megabyte, reserved / Megabyte);
}
