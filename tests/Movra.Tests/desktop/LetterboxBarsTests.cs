/*
 * Tests that the bars beside a letterboxed screen are filled with dimmed colours of the screen's
 * nearest edge, and that nothing is drawn where there are no bars. Window paints a two-coloured
 * screen on a black surface and hands back its letterbox. The tests let LetterboxBars draw on that
 * and read single pixels or the whole picture.
 */
using Movra.Desktop;
using SkiaSharp;

namespace Movra.Tests;

public sealed class LetterboxBarsTests
{
    static readonly SKColor Left = SKColor.Parse("#F5B0A0");
    static readonly SKColor Right = SKColor.Parse("#6D3767");

    [Fact]
    public void The_bars_of_a_wide_window_take_the_colours_of_the_screen_beside_them_dimmed()
    {
        using var surface = Window(1280, 720, out var letterbox);
        using var bars = new LetterboxBars();
        bars.Draw(surface, letterbox);

        var area = letterbox.Area;
        // Both points lie 20 pixels outside the screen, halfway down the window.
        var (left, right) = (Pixel(surface, area.Left - 20, 360), Pixel(surface, area.Right + 20, 360));
        Assert.True(Near(left, Dimmed(Left)), $"The left bar is {left}.");
        Assert.True(Near(right, Dimmed(Right)), $"The right bar is {right}.");
        // Just inside the edge the colour must be exact, which shows that the bars do not spill
        // onto the screen.
        Assert.Equal(Left, Pixel(surface, area.Left + 2, 360));
    }

    [Fact]
    public void A_window_of_the_screen_s_own_shape_has_no_bars_to_fill()
    {
        using var surface = Window(540, 960, out var letterbox);
        // The snapshot keeps the pixels as they were before drawing, and a single changed one
        // would make the encoded pictures differ.
        using var before = surface.Snapshot();
        using var bars = new LetterboxBars();
        bars.Draw(surface, letterbox);

        using var after = surface.Snapshot();
        Assert.Equal(before.Encode().ToArray(), after.Encode().ToArray());
    }

    /// <summary>A screen whose left half is light and right half dark, letterboxed into a window of that size.</summary>
    static SKSurface Window(int width, int height, out Letterbox letterbox)
    {
        letterbox = new Letterbox(new SKSizeI(width, height));
        var area = letterbox.Area;
        var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Black);
        using var paint = new SKPaint { Color = Left };
        surface.Canvas.DrawRect(SKRect.Create(area.Left, area.Top, area.Width / 2f, area.Height), paint);
        paint.Color = Right;
        surface.Canvas.DrawRect(SKRect.Create(area.MidX, area.Top, area.Width / 2f, area.Height), paint);
        return surface;
    }

    static SKColor Pixel(SKSurface surface, int x, int y)
    {
        // This works because the surface is drawn in main memory, where its pixels can be read
        // directly.
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    /// <summary>Under the bars' dimming, which is about 40 % of a deep plum.</summary>
    static SKColor Dimmed(SKColor color)
    {
        // Kept is about 0.41. The left colour's red of 245 becomes 245 * 0.41 + 43 * 0.59, which
        // is 126.
        const float Kept = 1 - 150 / 255f;
        byte Mix(byte own, byte dim) => (byte)(own * Kept + dim * (1 - Kept));
        return new(Mix(color.Red, 0x2B), Mix(color.Green, 0x18), Mix(color.Blue, 0x30));
    }

    /// <summary>
    /// The differences of the three channels are added up, so 40 allows about 13 for each.
    /// </summary>
    static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 40;
}
