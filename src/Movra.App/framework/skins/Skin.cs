namespace Movra.App;

/// <summary>The table of one skin. It lists only what differs from the default skin.</summary>
public sealed record Skin(
    Sheet<Skin.ToneRow> ToneSheet, Sheet<Skin.ColorRow> ColorSheet, Sheet<Skin.ImageRow> ImageSheet)
{
    public sealed record ToneRow([Unique] Tone tone, Color color);

    public sealed record ColorRow([Unique] SkinInfo.Types.Color tag, Tone tone);

    /// <param name="path">An SVG in the default theme's colours, which the skin exchanges for its own.</param>
    /// <param name="border">The width and height of the edges that do not stretch.</param>
    public sealed record ImageRow([Unique] SkinInfo.Types.Image tag, string path, Vector2 border);
}
