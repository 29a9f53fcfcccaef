/*
 * Gathers captioned pictures from a studio and draws them as one image, row by row. Both Add
 * methods photograph at once, so the studio's clothes at that moment are what shows. Save disposes
 * the pictures as it draws them, so it comes once, after the last Add.
 */
using Movra.App;
using Movra.Engine;
using SkiaSharp;

namespace Movra.Bake;

/// <summary>A grid of captioned photographs, all framed alike.</summary>
sealed class ContactSheet(Studio studio, Framing framing, int columns, int width, int height)
{
    const int Quality = 88;
    const float CaptionSize = 15;
    const float CaptionInset = 6;

    static readonly SKColor[] Grounds = [new(0xFFE9E0E8), new(0xFFDDD6E6)];

    readonly List<(string Caption, BitmapSprite Picture)> cells = [];

    public void Add(string caption, AnimationClip clip, float moment) =>
        cells.Add((caption, studio.Photograph(clip, moment, framing, width, height)));

    /// <summary>A row of moments after a cue, captioned with their seconds.</summary>
    public void Add(string caption, AnimatorController controller, Action<Animator> cue, float[] seconds)
    {
        // Film only steps forward, so the seconds must ascend; an earlier one would repeat the
        // current frame.
        var pictures = studio.Film(controller, cue, seconds, framing, width, height);
        cells.AddRange(seconds.Zip(pictures, (moment, picture) => ($"{caption} {moment:0.00} s", picture)));
    }

    public void Save(string file)
    {
        // Rounds up: 9 cells in 8 columns take (9 + 7) / 8 = 2 rows.
        int rows = (cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(columns, cells.Count) * width, rows * height));
        using var font = new SKFont(SKTypeface.Default, CaptionSize);
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.Clear(Grounds[0]);
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var cell = SKRect.Create(column * width, row * height, width, height);
            // Row plus column gives a checkerboard; the index alone would paint stripes when the
            // number of columns is even.
            paint.Color = Grounds[(row + column) % Grounds.Length];
            surface.Canvas.DrawRect(cell, paint);
            surface.Canvas.DrawImage(picture.Image, cell, SKSamplingOptions.Default);
            paint.Color = SKColors.Black;
            // The height given is the text's baseline, hence the caption size below the cell's
            // top.
            surface.Canvas.DrawText(
                caption, cell.Left + CaptionInset, cell.Top + CaptionSize, SKTextAlign.Left, font, paint);
            picture.Dispose();
        }
        using var sheet = new BitmapSprite(surface.Snapshot());
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Path.GetExtension(file) == ".png" ? sheet.EncodePng() : sheet.EncodeJpeg(Quality));
    }
}
