/*
 * Turns a TextLayout into text blobs and placed sprites, which Draw can then paint repeatedly
 * without going through the layout again. Build clears the old content, cuts each line into runs
 * that share typeface and style, and passes them to Add. Colours are not baked in but resolved on
 * each Draw, so a new label colour or theme needs no rebuild.
 */
using SkiaSharp;

namespace Movra.Engine;

/// <summary>A layout made ready to draw: its glyphs in runs of one look, and its sprites.</summary>
sealed class TextInk
{
    const float SpriteSize = 1.15f;

    readonly List<(SKTextBlob Blob, TextStyle Style)> runs = [];
    readonly List<(Sprite Sprite, SKRect Target, TextStyle Style)> sprites = [];

    public static Sprite? LoadSprite(string name) => Sprite.Load($"icons/{name}");

    /// <summary>Prepares the first <paramref name="count"/> characters.</summary>
    public void Build(TextLayout layout, int count)
    {
        Clear();
        foreach (var line in layout.Lines)
        {
            // With a count of 5, a line of units 3 to 8 gives 3 to 5, and a line starting at 8
            // gives an empty span.
            var rest = layout.Units[line.Start..Math.Clamp(count, line.Start, line.End)];
            while (!rest.IsEmpty)
            {
                int length = RunLength(rest);
                Add(rest[..length], line);
                rest = rest[length..];
            }
        }
    }

    public void Draw(Painter painter, Color labelColor)
    {
        foreach (var (blob, style) in runs)
        {
            // Drawn at the origin because the blob's glyph positions already include their place
            // in the label.
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill(ColorOf(style, labelColor)));
        }
        foreach (var (sprite, target, style) in sprites)
        {
            sprite.Draw(painter, target, ColorOf(style, labelColor));
        }
    }

    public void Clear()
    {
        // Blobs hold native memory and belong to this object; sprites are merely dropped from the
        // list.
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
        sprites.Clear();
    }

    void Add(ReadOnlySpan<PlacedUnit> run, TextLine line)
    {
        var first = run[0];
        if (first.Unit.Sprite is { } name && LoadSprite(name) is { } sprite)
        {
            // Scales the longer side to 1.15 font sizes and keeps the proportions: at size 20, a
            // sprite of 200 by 100 becomes 23 by 11.5.
            var size = sprite.Size * (SpriteSize * first.Size / Math.Max(sprite.Size.X, sprite.Size.Y));
            float middle = line.Baseline - first.Size * TextLine.OpticalMiddle;
            var corner = new Vector2(first.X + first.Width / 2, middle) - size / 2;
            sprites.Add((sprite, SKRect.Create(corner.X, corner.Y, size.X, size.Y), first.Unit.Style));
        }
        // Without a typeface there are no glyphs to draw, as when a sprite unit has none and its
        // image did not load.
        if (first.Glyph.Typeface is not { } typeface)
        {
            return;
        }
        using var font = Fonts.Create(typeface, first.Size);
        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocateHorizontalRun(font, run.Length, line.Baseline);
        for (int i = 0; i < run.Length; i++)
        {
            buffer.Glyphs[i] = run[i].Glyph.Id;
            buffer.Positions[i] = run[i].X;
        }
        runs.Add((builder.Build()!, first.Unit.Style));
    }

    /// <summary>
    /// Needs at least one unit. A unit without a typeface forms a run of its own, so Add may look
    /// at the first unit alone.
    /// </summary>
    static int RunLength(ReadOnlySpan<PlacedUnit> units)
    {
        int length = 1;
        while (length < units.Length && units[0].Glyph.Typeface is { } typeface
            && units[length].Glyph.Typeface == typeface && units[length].Unit.Style == units[0].Unit.Style)
        {
            length++;
        }
        return length;
    }

    /// <summary>
    /// The style's tone wins over its colour, and either is faded by the label's alpha; with
    /// neither, the label's colour is used as it is.
    /// </summary>
    static Color ColorOf(TextStyle style, Color labelColor) =>
        (style.Tone is { } tone ? Theme.Current[tone] : style.Color)?.Faded(labelColor.A) ?? labelColor;
}
