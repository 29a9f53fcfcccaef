using SkiaSharp;

namespace Movra.Engine;

/// <summary>A character's shape in one typeface. <paramref name="Advance"/> is its width at font size 1.</summary>
readonly record struct Glyph(SKTypeface? Typeface, ushort Id, float Advance)
{
    /// <summary>No installed font has the character, so the typeface's empty box stands for it.</summary>
    public bool IsMissing => Typeface != null && Id == 0;

    /// <summary>A glyph that only takes room.</summary>
    public static Glyph Blank(float advance) => new(null, 0, advance);
}
