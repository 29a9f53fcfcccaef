/*
 * Shows DebugSystem.REVISION, read once when the page is created.
 */
namespace Movra.App;

sealed class DebugRevision() : DebugBase("Revision")
{
    readonly int revision = DebugSystem.REVISION;

    public override void OnGUI() => ShowTextBox($"Rev:{revision}");
}
