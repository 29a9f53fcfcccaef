using System.Diagnostics.CodeAnalysis;

namespace Movra.App;

/// <summary>
/// The pictures of the saved outfits: one JPEG a slot in the account's "SS" folder, read at most once a visit.
/// </summary>
public sealed class ClosetFavoIconManager : Component
{
    public const int Width = 178;
    public const int Height = 224;
    const int Quality = 100;

    // Drawn at twice the size and scaled down, so that the picture is the same whatever the window.
    const int CaptureScale = 2;

    readonly Dictionary<string, Loader> loading = [];
    readonly Dictionary<string, Sprite?> finished = [];

    public required Sprite? DefaultIcon { get; init; }

    /// <summary>What is drawn into an icon.</summary>
    public required Node SsCanvas { get; init; }

    /// <summary>The part of <see cref="SsCanvas"/> that an icon shows: a child of it.</summary>
    public required Node SsRect { get; init; }

    public static string FolderPath => SaveSystem.Instance.AccountPath + "/SS";

    /// <summary>
    /// Only decimal digits make a name: the names come from the save data, and must not lead out of the folder.
    /// </summary>
    public static bool IsIconName([NotNullWhen(true)] string? fileName) =>
        fileName is { Length: > 0 and <= 9 } && fileName.All(char.IsAsciiDigit);

    public void Load(string? fileName, Action<Sprite?> callback)
    {
        if (!IsIconName(fileName))
        {
            callback(DefaultIcon);
        }
        else if (loading.TryGetValue(fileName, out var running))
        {
            running.Callback += callback;
        }
        else if (finished.TryGetValue(fileName, out var cached))
        {
            callback(cached ?? DefaultIcon);
        }
        else if (File.Exists(PathOf(fileName)))
        {
            string path = PathOf(fileName);
            loading[fileName] = new Loader(Task.Run(() => Sprite.Decode(File.ReadAllBytes(path)))) { Callback = callback };
        }
        else
        {
            callback(DefaultIcon);
        }
    }

    /// <summary>
    /// Takes a new picture and writes it; true when written. The callback gets the new picture, or the old one when
    /// the write failed, which leaves the old file as it was.
    /// </summary>
    public bool Save(string fileName, Action<Sprite?>? callback)
    {
        var picture = Take();
        try
        {
            Directory.CreateDirectory(FolderPath);
            SafeFile.Replace(PathOf(fileName), picture.EncodeJpeg(Quality));
        }
        catch (Exception fault) when (SafeFile.IsFailure(fault))
        {
            Log.Warning($"The outfit's picture could not be written: {fault.Message}");
            picture.Dispose();
            callback?.Invoke(finished.GetValueOrDefault(fileName) ?? DefaultIcon);
            return false;
        }
        if (loading.Remove(fileName, out var running))
        {
            Load(fileName, running.Callback ?? (_ => { }));
        }
        finished[fileName] = picture;
        callback?.Invoke(picture);
        return true;
    }

    /// <summary>The picture at its file's size, drawn at the logical size whatever the window's.</summary>
    public BitmapSprite Take()
    {
        var area = new Rect(SsRect.Rect.Min + SsRect.LocalPosition, SsRect.Rect.Size);
        using var large = Capture.Of(SsCanvas, Width * CaptureScale, Height * CaptureScale, area);
        return TextureScale.Bilinear(large, Width, Height);
    }

    protected override void OnUpdate()
    {
        foreach (var (name, loader) in loading.Where(pair => pair.Value.Task.IsCompleted).ToList())
        {
            loading.Remove(name);
            var sprite = loader.Task.IsCompletedSuccessfully ? loader.Task.Result : null;
            finished[name] = sprite;
            loader.Callback?.Invoke(sprite ?? DefaultIcon);
        }
    }

    static string PathOf(string fileName) => Path.Combine(FolderPath, fileName);

    sealed class Loader(Task<BitmapSprite?> task)
    {
        public Task<BitmapSprite?> Task => task;

        public Action<Sprite?>? Callback { get; set; }
    }
}
