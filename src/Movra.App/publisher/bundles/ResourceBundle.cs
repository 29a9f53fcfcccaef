using System.IO.Compression;

namespace Movra.App;

/// <summary>
/// A bundle of the hall's resources: a zip of assets named by their file name without its extension. Pictures
/// (PNG, JPEG, SVG) are sprites and textures; any other asset is its bytes.
/// </summary>
public sealed class ResourceBundle
{
    static readonly string[] PictureExtensions = [".png", ".jpg", ".jpeg", ".svg"];

    readonly Dictionary<string, (string Extension, byte[] Bytes)> assets;

    ResourceBundle(Dictionary<string, (string, byte[])> assets) => this.assets = assets;

    /// <summary>The bundle in a file, or null when it is missing or no zip.</summary>
    public static ResourceBundle? Open(string path)
    {
        try
        {
            using var zip = ZipFile.OpenRead(path);
            var assets = new Dictionary<string, (string, byte[])>(StringComparer.Ordinal);
            foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
            {
                using var stream = entry.Open();
                using var content = new MemoryStream();
                stream.CopyTo(content);
                string extension = Path.GetExtension(entry.Name).ToLowerInvariant();
                assets.TryAdd(Path.GetFileNameWithoutExtension(entry.Name), (extension, content.ToArray()));
            }
            return new ResourceBundle(assets);
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFailure(failure))
        {
            return null;
        }
    }

    public IEnumerable<string> Names => assets.Keys;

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

    /// <summary>The asset of that name: a sprite for a picture, else its bytes; null when there is none.</summary>
    public object? Load(string name) =>
        (object?)LoadSprite(name) ?? (assets.TryGetValue(name, out var asset) ? asset.Bytes : null);
}
