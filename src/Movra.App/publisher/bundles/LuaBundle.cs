using System.IO.Compression;
using System.Text;

namespace Movra.App;

/// <summary>
/// Our bundle of Lua modules: a zip of "name.lua.bytes" entries whose first 20 bytes are scrambled with the bundle
/// password, so that a bundle is no plain archive. The same bytes come out of the same sources.
/// </summary>
public sealed class LuaBundle
{
    public const string Suffix = ".bundle";
    public const string PasswordSetting = "publisher.bundlePassword";
    const int ScrambledLength = 20;
    static readonly DateTimeOffset Stamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly Dictionary<string, byte[]> assets;

    LuaBundle(Dictionary<string, byte[]> assets) => this.assets = assets;

    /// <summary>The asset of a module, such as "rendermgr.lua.bytes", or null.</summary>
    public byte[]? Read(string assetName) => assets.GetValueOrDefault(assetName);

    /// <summary>Packs modules, keyed by the file name they are read by, into a bundle's bytes.</summary>
    public static byte[] Pack(IEnumerable<KeyValuePair<string, byte[]>> modules, string password)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, source) in modules.OrderBy(module => AssetName(module.Key), StringComparer.Ordinal))
            {
                var entry = zip.CreateEntry(AssetName(name), CompressionLevel.Optimal);
                entry.LastWriteTime = Stamp;
                using var stream = entry.Open();
                stream.Write(source);
            }
        }
        byte[] bundle = buffer.ToArray();
        Scramble(bundle, password);
        return bundle;
    }

    /// <summary>The bundle in these bytes, or null when they are no bundle of this password.</summary>
    public static LuaBundle? Open(byte[] scrambled, string password)
    {
        if (scrambled.Length < ScrambledLength)
        {
            return null;
        }
        byte[] bytes = (byte[])scrambled.Clone();
        Scramble(bytes, password);
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
            var assets = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            var budget = new UnpackBudget();
            foreach (var entry in zip.Entries)
            {
                assets[entry.FullName] = budget.Read(entry);
            }
            return new LuaBundle(assets);
        }
        catch (Exception failure) when (failure is InvalidDataException or TooLargeException)
        {
            return null;
        }
    }

    /// <summary>The asset name of a module file: its last segment, ".lua" and ".bytes", in lower case.</summary>
    public static string AssetName(string module)
    {
        int slash = module.LastIndexOf('/');
        string name = slash > 0 ? module[(slash + 1)..] : module;
        if (!name.EndsWith(".lua", StringComparison.Ordinal))
        {
            name += ".lua";
        }
        return (name + ".bytes").ToLowerInvariant();
    }

    /// <summary>Scrambles the first 20 bytes in place with the password; a second pass restores them.</summary>
    public static void Scramble(Span<byte> data, string password)
    {
        byte[] key = Encoding.UTF8.GetBytes(password);
        if (key.Length == 0)
        {
            throw new ArgumentException("The bundle password is empty.", nameof(password));
        }
        for (int index = 0; index < Math.Min(ScrambledLength, data.Length); index++)
        {
            data[index] ^= (byte)(key[index % key.Length] ^ (31 * index + 7));
        }
    }
}
