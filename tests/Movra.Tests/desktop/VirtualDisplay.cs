using System.Buffers.Binary;
using SkiaSharp;

namespace Movra.Tests;

/// <summary>An X server of a test's own, with a mouse and a keyboard to work and a screen to look at.</summary>
sealed class VirtualDisplay : IAsyncDisposable
{
    const int Width = 800;
    const int Height = 1080;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("movra-display-");
    readonly ChildProcess server;

    // The server picks a free display and prints its number, so that several suites can run at once.
    VirtualDisplay() => server = new ChildProcess(
        "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-noreset", "-fbdir", folder.FullName]);

    /// <summary>What a program needs to show itself here, and to stay off the real desktop.</summary>
    public Dictionary<string, string?> Environment { get; } = new()
    {
        ["WAYLAND_DISPLAY"] = null,
        ["DBUS_SESSION_BUS_ADDRESS"] = null,
        ["XMODIFIERS"] = null,
        ["SDL_AUDIO_DRIVER"] = "dummy",
    };

    public static async Task<VirtualDisplay> Start()
    {
        var display = new VirtualDisplay();
        display.Environment["DISPLAY"] = $":{await display.server.ReadLine()}";
        return display;
    }

    /// <summary>A path that is gone when the display is.</summary>
    public string Scratch(string name) => Path.Combine(folder.FullName, name);

    /// <summary>Runs xdotool commands once Movra's window shows; they know it as %1.</summary>
    public async Task Work(string commands)
    {
        string[] arguments = $"search --sync --onlyvisible --name ^Movra$ {commands}".Split(' ');
        using var xdotool = new ChildProcess("xdotool", arguments, Environment);
        (await xdotool.Finish()).AssertSuccess();
    }

    public SKBitmap Screenshot()
    {
        // The frame buffer is a file: a header, a table of colours, and the pixels as blue, green, red and a gap.
        const int ColourCountOffset = 76;
        const int BytesPerColour = 12;
        byte[] dump = File.ReadAllBytes(Scratch("Xvfb_screen0"));
        int start = BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColourCountOffset)) * BytesPerColour;

        var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(start, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public async ValueTask DisposeAsync()
    {
        // Asked rather than killed, it removes its socket.
        await server.Terminate();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
