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
        var heap = GC.GetGCMemoryInfo();
        using var process = Process.GetCurrentProcess();
        ShowTextBox(
        [
            Line("HEAP :{0:00.0}/{1:00.0}MB", GC.GetTotalMemory(false), Math.Max(heap.TotalCommittedBytes, GC.GetTotalMemory(false))),
            Line("TOTAL:{0:00.0}/{1:00.0}MB", process.WorkingSet64, Math.Max(process.PeakWorkingSet64, process.WorkingSet64)),
        ]);
    }

    static string Line(string format, long used, long reserved) =>
        string.Format(CultureInfo.InvariantCulture, format, used / Megabyte, reserved / Megabyte);
}
