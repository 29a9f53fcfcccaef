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
        Theme.Current = Theme.Default.With(Tone.Page, new Color(0, 0, 1));

        using var shot = Capture.OfScreen(72, 128);
        using var pixels = SKBitmap.FromImage(shot.Image);
        Assert.Equal(SKColors.Red, pixels.GetPixel(5, 123));
        Assert.InRange(pixels.GetPixel(67, 5).Blue, 126, 129);
        Assert.Equal(SKColors.Blue, pixels.GetPixel(55, 5));
    }

    [Fact]
    public void BytesThatAreNoPictureDecodeToNull() => Assert.Null(Sprite.Decode("not a picture"u8));
}
