using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Movra.Engine;

/// <summary>
/// Finds each character in the system's Chinese font, an emoji in the system's colour emoji font, or else a character
/// in any installed font that has it (the rarest Chinese characters are in fonts of their own). The answers are
/// shared by all worlds of the process.
/// </summary>
static class Fonts
{
    const float MeasuringSize = 1000;
    const float TabAdvance = 1;

    static readonly string[] Families =
        ["Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "PingFang SC", "Microsoft YaHei"];

    static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji", "Twemoji"];

    static readonly string[] Languages = ["zh-Hans"];
    static readonly SKTypeface Regular = FindChinese(SKFontStyle.Normal);
    static readonly SKTypeface Bold = FindChinese(SKFontStyle.Bold);
    static readonly SKTypeface? Emoji = FindFamily(EmojiFamilies, SKFontStyle.Normal);
    static readonly ConcurrentDictionary<(Rune Character, bool Bold), Glyph> Glyphs = new();

    public static Glyph Find(Rune character, bool bold) =>
        Glyphs.GetOrAdd((character, bold), static key => Search(key.Character, key.Bold));

    /// <summary>A font without hinting, so that text keeps its measured width at every window size.</summary>
    public static SKFont Create(SKTypeface typeface, float size) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
    };

    static Glyph Search(Rune character, bool bold)
    {
        if (character.Value == '\t')
        {
            return Glyph.Blank(TabAdvance);
        }
        if (IsInvisible(character))
        {
            return Glyph.Blank(0);
        }
        if (IsPictograph(character) && Emoji is not null && Read(Emoji, character) is { IsMissing: false } emoji)
        {
            return emoji;
        }
        var glyph = Read(bold ? Bold : Regular, character);
        if (glyph.IsMissing && Match(character.Value, bold ? SKFontStyle.Bold : SKFontStyle.Normal) is { } fallback)
        {
            return Read(fallback, character);
        }
        return glyph;
    }

    static Glyph Read(SKTypeface typeface, Rune character)
    {
        using var font = Create(typeface, MeasuringSize);
        ushort id = font.GetGlyph(character.Value);
        return new(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    // Text is drawn a character at a time, unshaped, so a skin tone cannot join its emoji: it is left out rather
    // than drawn as a swatch beside it.
    static bool IsInvisible(Rune character)
    {
        bool isVariationSelector = character.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;
        bool isSkinTone = character.Value is >= 0x1F3FB and <= 0x1F3FF;
        return isVariationSelector || isSkinTone
            || Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;
    }

    // The planes' pictographs and flags' letters, which other fonts draw at most in black and white.
    static bool IsPictograph(Rune character) => character.Value is >= 0x1F000 and <= 0x1FAFF;

    static SKTypeface FindChinese(SKFontStyle style) =>
        FindFamily(Families, style) ?? Match('汉', style) ?? SKTypeface.Default;

    static SKTypeface? FindFamily(string[] families, SKFontStyle style)
    {
        foreach (string family in families)
        {
            if (SKFontManager.Default.MatchFamily(family, style) is { } typeface && typeface.FamilyName == family)
            {
                return typeface;
            }
        }
        return null;
    }

    static SKTypeface? Match(int character, SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter(null, style, Languages, character);
}
