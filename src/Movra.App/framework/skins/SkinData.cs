/*
 * Merges skin tables into one theme and two lookups by tag, then makes sprites from them on
 * demand. SkinSystem passes the default skin first and the chosen one second, so a tone or tag
 * that the chosen skin leaves out keeps its default. SpriteOf draws a picture through Paint when
 * it is first asked for.
 */
using System.Text.RegularExpressions;

namespace Movra.App;

/// <summary>A skin that is ready for use: its theme, and its colours and pictures by tag.</summary>
public sealed partial class SkinData
{
    readonly Dictionary<SkinInfo.Types.Color, Tone> colorData = [];
    readonly Dictionary<SkinInfo.Types.Image, Skin.ImageRow> imageData = [];
    readonly Dictionary<SkinInfo.Types.Image, Sprite?> sprites = [];

    /// <param name="layers">Later ones override earlier ones.</param>
    public SkinData(params IEnumerable<Skin> layers)
    {
        foreach (var layer in layers)
        {
            // Theme already holds Theme.Default here, since property initializers run before the
            // constructor body.
            Theme = layer.ToneSheet.Param.Aggregate(Theme, (theme, row) => theme.With(row.tone, row.color));
            Array.ForEach(layer.ColorSheet.Param, row => colorData[row.tag] = row.tone);
            Array.ForEach(layer.ImageSheet.Param, row => imageData[row.tag] = row);
        }
    }

    public Theme Theme { get; } = Theme.Default;

    public IReadOnlyDictionary<SkinInfo.Types.Color, Tone> ColorData => colorData;

    public IReadOnlyDictionary<SkinInfo.Types.Image, Skin.ImageRow> ImageData => imageData;

    /// <summary>
    /// Takes six digits: in #11223380 only #112233 is looked up and the 80 stays, while #FFF is
    /// left alone.
    /// </summary>
    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex HexColor { get; }

    public Sprite? SpriteOf(SkinInfo.Types.Image tag)
    {
        if (!sprites.TryGetValue(tag, out var sprite) && imageData.TryGetValue(tag, out var row))
        {
            // A null result is stored too, so a missing picture is not searched for again.
            sprites[tag] = sprite = Paint(row.path);
        }
        return sprite;
    }

    /// <summary>A picture drawn in the default theme's colours, with each of them turned into this skin's.</summary>
    public VectorSprite? Paint(string path)
    {
        if (Resources.Locate(path, ".svg") is { } file)
        {
            return VectorSprite.Parse(HexColor.Replace(File.ReadAllText(file), match => InOwnTheme(match.Value)));
        }
        Log.Missing($"skin picture {path}");
        return null;
    }

    /// <summary>
    /// The first tone, by enum value, whose default colour equals the hex supplies this skin's
    /// colour; a colour that matches no tone stays as drawn.
    /// </summary>
    string InOwnTheme(string hex) => Color.TryParse(hex, out var color)
        ? Enum.GetValues<Tone>().Where(tone => Theme.Default[tone] == color)
            .Select(tone => $"#{Theme[tone].ToTag()[..6]}").FirstOrDefault(hex)
        : hex;
}
