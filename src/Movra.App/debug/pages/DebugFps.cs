/*
 * Shows one over Time.Delta, whose floor of 1e-6 keeps a zero delta finite.
 */
using System.Globalization;

namespace Movra.App;

sealed class DebugFps() : DebugBase("Fps")
{
    public override void OnGUI() =>
        ShowTextBox(string.Format(CultureInfo.InvariantCulture, "FPS:{0:00.0}", 1 / Math.Max(Time.Delta, 1e-6f)));
}
