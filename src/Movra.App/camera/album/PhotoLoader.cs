using SkiaSharp;

namespace Movra.App;

/// <summary>
/// Reads and decodes photos off the main thread, so that a full album opens at once and fills in as it scrolls.
/// A file that is missing or damaged gives no picture and a line in the log; it never stops the album.
/// </summary>
public static class PhotoLoader
{
    public const int ThumbnailSize = 256;

    /// <summary>Calls back on the main thread with the picture, or null; at most as large as <paramref name="side"/>.</summary>
    public static void Load(string relativePath, int? side, Action<BitmapSprite?> done)
    {
        var world = World.Current;
        if (PhotoIOSystem.GetPath(relativePath) is not { } path || !File.Exists(path))
        {
            Log.Warning($"没有照片 {relativePath}");
            done(null);
            return;
        }
        Task.Run(() =>
        {
            var picture = Decode(path, side);
            world.Post(() => done(picture));
        });
    }

    static BitmapSprite? Decode(string path, int? side)
    {
        try
        {
            using var bitmap = SKBitmap.Decode(File.ReadAllBytes(path));
            if (bitmap is null)
            {
                Log.Warning($"The photo {Path.GetFileName(path)} is damaged.");
                return null;
            }
            if (side is not { } size)
            {
                return new BitmapSprite(SKImage.FromBitmap(bitmap));
            }
            using var small = bitmap.Resize(new SKImageInfo(size, size), new SKSamplingOptions(SKFilterMode.Linear));
            return small is null ? null : new BitmapSprite(SKImage.FromBitmap(small));
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"The photo {Path.GetFileName(path)} could not be read: {error.Message}");
            return null;
        }
    }
}
