using System.Diagnostics;
using System.Globalization;

namespace Movra.App;

/// <summary>The managed heap in use and as large as it is now; the process's resident and reserved memory.</summary>
sealed class DebugMemory() : DebugBase("Memory")
{
    const double Megabyte = 1048576;

    public override void OnGUI()
    {
        var heap = GC.GetGCMemoryInfo();
        using var process = Process.GetCurrentProcess();
        ShowTextBox(
        [
            Line("HEAP :{0:00.0}/{1:00.0}MB", GC.GetTotalMemory(false), heap.HeapSizeBytes),
            Line("TOTAL:{0:00.0}/{1:00.0}MB", process.WorkingSet64, process.PrivateMemorySize64),
        ]);
    }

    static string Line(string format, long used, long reserved) =>
        string.Format(CultureInfo.InvariantCulture, format, used / Megabyte, reserved / Megabyte);
}
