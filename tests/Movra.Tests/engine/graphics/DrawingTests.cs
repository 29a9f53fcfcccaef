/*
 * Draws small scenes off screen and compares single pixels, or for shadows the whole picture, with
 * what they should show. Nodes are placed with y pointing up, while bitmap rows count down from
 * the top, so a node at the bottom left is found at a high y. Most pictures come from `Capture`;
 * the test of hidden canvases draws the world onto its own surface, since it has to look at one
 * frame after another.
 */
using SkiaSharp;

namespace Movra.Tests;

public sealed class DrawingTests : WorldTest
{
    [Fact]
    public void ACaptureShowsThemeTintAlphaAndClipWithYUp()
    {
        var white = VectorSprite.Parse("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 24 24"><rect width="24" height="24" fill="#fff"/></svg>
            """);
        Show(new Node("Page").Fill().Having(new Box { Tone = Tone.Page }).With(
            new Node("Icon").Sized(100).At(Anchor.BottomLeft).Having(new Image { Sprite = white, Color = new(1, 0, 0) }),
            new Node("Window").Sized(100).At(Anchor.TopRight).Clipped().Faded(0.5f).With(
                new Node("Large").Sized(600).Having(new Box { Color = Color.Black }))));
        // The page names a tone and not a colour, so changing the theme after the scene is shown
        // must still turn it blue.
        Theme.Current = Theme.Default.With(Tone.Page, new Color(0, 0, 1));

        using var shot = Capture.OfScreen(72, 128);
        using var pixels = SKBitmap.FromImage(shot.Image);
        // Row 123 of 128 is near the bottom. The white sprite times the red tint is pure red.
        Assert.Equal(SKColors.Red, pixels.GetPixel(5, 123));
        // Black at half alpha over blue leaves about 127 of 255. At x = 55 the page shows
        // untouched: the black box is 600 wide, but the window clips it to 100.
        Assert.InRange(pixels.GetPixel(67, 5).Blue, 126, 129);
        Assert.Equal(SKColors.Blue, pixels.GetPixel(55, 5));
    }

    [Fact]
    public void APictureRoundsItsOwnCornersAndAClipMayRunInsideItsNode()
    {
        var white = VectorSprite.Parse("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 24 24"><rect width="24" height="24" fill="#fff"/></svg>
            """);
        Show(new Node("Page").Fill().Having(new Box { Color = Color.Black }).With(
            new Node("Photo").Sized(200).At(Anchor.BottomLeft).Having(new Image { Sprite = white, Corners = 60 }),
            new Node("Strip").Sized(200).At(Anchor.TopRight).Having(new Clip { Inset = new(Left: 100) }).With(
                new Node("Fill").Fill().Having(new Box { Color = Color.White }))));

        using var shot = Capture.OfScreen(360, 640);
        using var pixels = SKBitmap.FromImage(shot.Image);
        // The first point lies in the photo's top left corner, outside the rounding, so the page
        // shows through. The third is on the same edge but at its middle, where nothing is cut.
        Assert.Equal(SKColors.Black, pixels.GetPixel(2, 542));
        Assert.Equal(SKColors.White, pixels.GetPixel(50, 590));
        Assert.Equal(SKColors.White, pixels.GetPixel(50, 541));
        // The inset takes away the left 100 of the strip's 200 units: x = 290 falls in that half
        // and x = 340 in the one still drawn.
        Assert.Equal(SKColors.Black, pixels.GetPixel(290, 50));
        Assert.Equal(SKColors.White, pixels.GetPixel(340, 50));
    }

    /// <summary>A shadow is blurred once and drawn in pieces; it must look as if blurred where it stands.</summary>
    [Theory]
    [InlineData(672, 196, 24, 24, 0.5f)]
    [InlineData(456, 88, 24, 0, 0.75f)]
    [InlineData(64, 64, 100, 100, 0.75f)]
    [InlineData(190, 42, 100, 100, 1.5f)]
    [InlineData(300, 30, 8, 8, 2)]
    public void AShadowLooksBlurredInPlace(float width, float height, float left, float right, float scale)
    {
        // The drop and deviation, like the 0.18 further down, must agree with what `Raised` draws.
        // A change to the shadow there has to be made here as well.
        const float Margin = 40, Drop = 4, Deviation = 7;
        var corners = new Corners(left, right, right, left);
        // The box itself has no colour, so the shadow alone gives the picture its alpha.
        var node = Show(new Node("Card").Sized(width, height).Having(new Box { Color = default, Radius = corners }.Raised()));
        // The 40 units added on each side are more than five deviations, so the blur fades out
        // inside the picture.
        var area = Rect.Between(node.Rect.Min - new Vector2(Margin), node.Rect.Max + new Vector2(Margin));
        var pixels = area.Size * scale;
        using var shot = Capture.Of(node, (int)pixels.X, (int)pixels.Y, area);
        using var actual = SKBitmap.FromImage(shot.Image);

        using var expected = new SKBitmap(actual.Info);
        // The reference is one round rectangle blurred where it stands. Scaling the canvas scales
        // the blur with it, and adding the drop to y moves the shadow down because y points down
        // here.
        using (var canvas = new SKCanvas(expected))
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Deviation);
            using var paint = new SKPaint
            {
                Color = Theme.Default[Tone.Shadow].Faded(0.18f).ToSkia(),
                IsAntialias = true,
                MaskFilter = blur,
            };
            canvas.Scale(scale);
            canvas.DrawRoundRect(corners.Around(SKRect.Create(Margin, Margin + Drop, width, height)), paint);
        }

        // Only alpha is compared. The worst pixel counts rather than an average, so a visible seam
        // between the pieces cannot hide among good pixels.
        int worst = 0;
        for (int y = 0; y < actual.Height; y++)
        {
            for (int x = 0; x < actual.Width; x++)
            {
                worst = Math.Max(worst, Math.Abs(actual.GetPixel(x, y).Alpha - expected.GetPixel(x, y).Alpha));
            }
        }
        Assert.InRange(worst, 0, 2);
    }

    /// <summary>
    /// Under a canvas that hides it, a picture that needs a raster is left out of the frames until a worker has made
    /// it; one on the hiding canvas is drawn at once.
    /// </summary>
    [Fact]
    public void APictureThatACanvasHidesShowsOnceAWorkerHasRasterisedIt()
    {
        using var surface = SKSurface.Create(new SKImageInfo(72, 128));
        Show(new Node("Behind").Sized(100).At(Anchor.TopRight).Having(new Image { Sprite = Square("#f00") }));
        var cover = Scenes.Spawn(Canvas.Create("Cover", sortOrder: 1).With(
            new Node("Front").Sized(100).At(Anchor.BottomLeft).Having(new Image { Sprite = Square("#00f") })));
        cover.RebuildLayout();
        cover.Require<Canvas>().HidesBelow = true;

        // The first frame already has the blue square of the hiding canvas, but black where the
        // red one is still to come.
        Assert.Equal([SKColors.Black, SKColors.Blue], Pixels());
        // A worker finishes at no fixed time, so new frames are drawn until the red appears, for
        // ten seconds at most.
        Assert.True(SpinWait.SpinUntil(() => Pixels()[0] == SKColors.Red, TimeSpan.FromSeconds(10)));
        Assert.Equal(SKColors.Blue, Pixels()[1]);

        // Each call draws a new frame, then gives the pixel of the hidden square first and that of
        // the front one second.
        SKColor[] Pixels()
        {
            World.Draw(surface.Canvas, 72, 128);
            using var shot = surface.Snapshot();
            using var pixels = SKBitmap.FromImage(shot);
            return [pixels.GetPixel(67, 5), pixels.GetPixel(5, 123)];
        }
    }

    /// <summary>
    /// Bytes that cannot be decoded give null and no exception, so a caller has to check the
    /// result.
    /// </summary>
    [Fact]
    public void BytesThatAreNoPictureDecodeToNull() => Assert.Null(Sprite.Decode("not a picture"u8));

    static VectorSprite Square(string fill) => VectorSprite.Parse($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 24 24"><rect width="24" height="24" fill="{fill}"/></svg>
        """)!;
}
