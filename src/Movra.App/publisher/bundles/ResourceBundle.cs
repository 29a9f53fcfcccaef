using System.IO.Compression;

namespace Movra.App;

/// <summary>
/// A bundle of the hall's resources: a zip of assets named by their file name without its extension. Pictures
/// (PNG, JPEG, SVG) are sprites and textures, and a JSON file is the template of a panel; any other asset is its bytes.
/// </summary>
public sealed class ResourceBundle
{
    static readonly string[] PictureExtensions = [".png", ".jpg", ".jpeg", ".svg"];
    static readonly DateTimeOffset Stamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly Dictionary<string, (string Extension, byte[] Bytes)> assets;

    ResourceBundle(Dictionary<string, (string, byte[])> assets) => this.assets = assets;

    /// <summary>The bundle in a file, or null when it is missing or no zip.</summary>
    public static ResourceBundle? Open(string path)
    {
        try
        {
            using var zip = ZipFile.OpenRead(path);
            var assets = new Dictionary<string, (string, byte[])>(StringComparer.Ordinal);
            var budget = new UnpackBudget();
            foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
            {
                string extension = Path.GetExtension(entry.Name).ToLowerInvariant();
                assets.TryAdd(Path.GetFileNameWithoutExtension(entry.Name), (extension, budget.Read(entry)));
            }
            return new ResourceBundle(assets);
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFailure(failure))
        {
            return null;
        }
    }

    public IEnumerable<string> Names => assets.Keys;

    /// <summary>Packs files, by their names, into a bundle's bytes; the same bytes come out of the same files.</summary>
    public static byte[] Pack(IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in files.OrderBy(file => file.Key, StringComparer.Ordinal))
            {
                var entry = zip.CreateEntry(name, CompressionLevel.Optimal);
                entry.LastWriteTime = Stamp;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return buffer.ToArray();
    }

    /// <summary>The picture of that name, or null.</summary>
    public Sprite? LoadSprite(string name)
    {
        if (!assets.TryGetValue(name, out var asset) || !PictureExtensions.Contains(asset.Extension))
        {
            return null;
        }
        return asset.Extension == ".svg"
            ? VectorSprite.Parse(System.Text.Encoding.UTF8.GetString(asset.Bytes))
            : Sprite.Decode(asset.Bytes);
    }

    /// <summary>Every picture of the bundle, as an atlas.</summary>
    public List<Sprite> LoadAllSprites() => [.. assets.Keys.Select(LoadSprite).OfType<Sprite>()];

    /// <summary>
    /// The template of that name, whose pictures come from this bundle; null, logged, when its JSON does not hold
    /// one. An asset that is no JSON is loaded as any other.
    /// </summary>
    /// <param name="atlas">The name by which the scripts load this bundle's pictures.</param>
    public object? LoadPrefab(string name, string atlas = "") =>
        assets.TryGetValue(name, out var asset) && asset.Extension == ".json"
            ? PanelTemplate.Read(name, asset.Bytes, LoadSprite, atlas)
            : Load(name);

    /// <summary>The asset of that name: a sprite for a picture, else its bytes; null when there is none.</summary>
    public object? Load(string name) =>
        (object?)LoadSprite(name) ?? (assets.TryGetValue(name, out var asset) ? asset.Bytes : null);
}
