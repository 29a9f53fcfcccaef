/*
 * Compares the screen's colour at one point with that at another, or with a colour named in the
 * script. The arguments are read and checked first, so a bad line fails before the screen is
 * drawn; the picture is then drawn once and the points are read from it.
 */
using SkiaSharp;

namespace Movra.Drive;

static class ColourCommand
{
    // Apart from this, in any channel, two colours are told apart; the edges of shapes blend less than it.
    const int LargestLikeness = 12;

    [Command("expect colour X Y like|unlike X Y|\"#RRGGBB\"",
        "the screen looks alike at the two points, or at the point and the colour, or not")]
    static void Colour(Player player, Line line)
    {
        var first = Point(line);
        bool isLike = line.Accept("like") || (line.Accept("unlike")
            ? false
            : throw new ScriptFailure("Expected like or unlike between the points."));
        SKColor? named = line.NextStartsWith('"') ? Named(line.Text()) : null;
        var second = named is null ? Point(line) : default;

        using var surface = Sight.Draw(Screen.CanvasWidth, Screen.CanvasHeight);
        using var pixels = surface.PeekPixels();
        var (a, b) = (pixels.GetPixelColor(first.X, first.Y), named ?? pixels.GetPixelColor(second.X, second.Y));
        // The channel that differs most decides, and alpha does not count: #102030 against #10202A
        // differs by 6 and is alike, while a step of 13 in red alone is unlike.
        int difference = new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs);
        if (difference <= LargestLikeness != isLike)
        {
            throw new ScriptFailure($"The colours are {a} and {b}.");
        }
    }

    static SKColor Named(string text) => text.StartsWith('#') && SKColor.TryParse(text, out var colour)
        ? colour
        : throw new ScriptFailure($"{text} is not a colour such as \"#1f2e3d\".");

    static SKPointI Point(Line line)
    {
        // Fractions are cut off before the check, so 10.9 becomes 10. Pixels count from 0, so the
        // canvas's width and height themselves lie outside.
        var point = new SKPointI((int)line.Decimal(), (int)line.Decimal());
        return point is { X: >= 0 and < Screen.CanvasWidth, Y: >= 0 and < Screen.CanvasHeight }
            ? point
            : throw new ScriptFailure($"{point.X} {point.Y} is not on the screen.");
    }
}
