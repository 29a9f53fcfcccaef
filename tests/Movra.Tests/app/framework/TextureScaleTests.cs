/*
 * Checks TextureScale on small bitmaps whose red values tell which source pixels were sampled, and
 * its helper InSlices, which spreads rows over workers.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class TextureScaleTests
{
    // The source's red is 10 x + 40 y.
    [Theory]
    [InlineData(true, 4, 4, 2, 2, new[] { 0, 15, 60, 75 })]
    [InlineData(false, 4, 4, 2, 2, new[] { 0, 20, 80, 100 })]
    [InlineData(true, 2, 2, 2, 4, new[] { 0, 5, 10, 15, 20, 25, 30, 35 })]
    [InlineData(true, 1, 2, 2, 2, new[] { 0, 0, 20, 20 })]
    [InlineData(true, 1, 1, 3, 1, new[] { 0, 0, 0 })]
    public void Scaling_samples_the_right_pixels(
        bool bilinear, int width, int height, int newWidth, int newHeight, int[] reds)
    {
        var grid = new PixelGrid(width, height);
        for (int i = 0; i < width * height; i++)
        {
            grid[i % width, i / width] = new(10 * (i % width) + 40 * (i / width), 0, 0, 255);
        }
        using var source = new BitmapSprite(grid.ToImage());

        using var scaled = TextureScale.ThreadedScale(source, newWidth, newHeight, bilinear);

        var pixels = PixelGrid.Of(scaled.Image);
        // Bilinear steps by (size - 1) / new size, so 4 to 2 gives 1.5: x = 1 reads 15 and y = 1
        // reads 60. Nearest steps by 4 / 2 = 2 and reads 20 and 80.
        Assert.Equal(reds, reds.Select((_, i) => (int)pixels[i % newWidth, i / newWidth].X));
    }

    [Fact]
    public void Every_row_is_scaled_once()
    {
        // 101 is prime, so the rows cannot be split evenly among several workers.
        int[] visits = new int[101];

        TextureScale.InSlices(visits.Length, row => visits[row]++);

        Assert.All(visits, count => Assert.Equal(1, count));
    }

    [Fact]
    public void A_failing_worker_fails_the_call() =>
        Assert.Throws<AggregateException>(() => TextureScale.InSlices(100, FailInFirstRow));

    static void FailInFirstRow(int row) => ArgumentOutOfRangeException.ThrowIfZero(row);
}
