/*
 * Checks that SIGINT, SIGTERM and SIGHUP are held back while nobody has yet asked the program to
 * quit, and that a repeated one is let through.
 */
using System.Runtime.InteropServices;
using Movra.Desktop;

namespace Movra.Tests;

public sealed class QuitSignalsTests
{
    [Theory]
    [InlineData(PosixSignal.SIGINT, false, true)]
    [InlineData(PosixSignal.SIGTERM, false, true)]
    [InlineData(PosixSignal.SIGHUP, false, true)]
    [InlineData(PosixSignal.SIGINT, true, false)]
    [InlineData(PosixSignal.SIGTERM, true, false)]
    [InlineData(PosixSignal.SIGHUP, true, false)]
    public void OnlyTheFirstSignalWaitsForTheWindowToClose(PosixSignal signal, bool hasAsked, bool held) =>
        Assert.Equal(held, QuitSignals.Holds(signal, hasAsked));
}
