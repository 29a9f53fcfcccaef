/*
 * Caps the frame rate at 30 while energy saving is on.
 */
namespace Movra.App;

sealed class ProcessModeLow() : ProcessModeLit(TargetFrameRate)
{
    public const int TargetFrameRate = 30;
}
