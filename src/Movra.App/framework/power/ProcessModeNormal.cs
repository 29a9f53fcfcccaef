/*
 * Runs at 60 frames a second, the full rate.
 */
namespace Movra.App;

sealed class ProcessModeNormal() : ProcessModeLit(TargetFrameRate)
{
    public const int TargetFrameRate = 60;
}
