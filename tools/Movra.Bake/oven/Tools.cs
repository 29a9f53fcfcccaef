using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Movra.Bake;

/// <summary>The programs and data of other people that a bake uses.</summary>
static class Tools
{
    public const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    public const string Syllables = "/usr/share/gcin-voice/ogg";
    public const string Characters = "/usr/share/unicode/Unihan_Readings.txt.bz2";
    public const string TonedWords = "/usr/share/rime-data/terra_pinyin.dict.yaml";
    public const string CountedWords = "/usr/share/rime-data/pinyin_simp.dict.yaml";

    /// <summary>Each Debian package, with a file that shows it to be installed.</summary>
    public static readonly (string Name, string File)[] ForMusic =
    [
        ("opus-tools", "/usr/bin/opusenc"),
        ("fluidsynth", "/usr/bin/fluidsynth"),
        ("fluid-soundfont-gm", SoundFont),
    ];

    /// <inheritdoc cref="ForMusic"/>
    public static readonly (string Name, string File)[] ForVoice =
    [
        ("opus-tools", "/usr/bin/opusenc"),
        ("sox", "/usr/bin/sox"),
        ("opencc", "/usr/bin/opencc"),
        ("bzip2", "/bin/bzcat"),
        ("unicode-data", Characters),
        ("gcin-voice", Syllables),
        ("rime-data-terra-pinyin", TonedWords),
        ("rime-data-pinyin-simp", CountedWords),
    ];

    public static void Require((string Name, string File)[] packages)
    {
        var missing = packages.Where(package => !Path.Exists(package.File)).Select(package => package.Name).ToList();
        if (missing.Count > 0)
        {
            throw new BakeException($"This bake needs: sudo apt-get install {string.Join(' ', missing)}");
        }
    }

    /// <summary>Runs a program and returns what it wrote to its standard output.</summary>
    public static byte[] Run(string program, string[] arguments, byte[]? input = null)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        // A thread of its own: the pool's are all busy baking, and the program blocks until it is read.
        var output = new MemoryStream();
        var reader = new Thread(() => process.StandardOutput.BaseStream.CopyTo(output));
        reader.Start();
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        reader.Join();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.ToArray()
            : throw new BakeException($"{program} {string.Join(' ', arguments)} failed with {process.ExitCode}.");
    }

    public static float[] AsSamples(byte[] raw) => MemoryMarshal.Cast<byte, float>(raw).ToArray();
}
