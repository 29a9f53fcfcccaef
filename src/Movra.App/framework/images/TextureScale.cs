/*
 * Reads the source into one pixel grid, fills a second of the new size row by row, and wraps that
 * in a new sprite. The rows are split into contiguous slices, one task each. No locks are needed,
 * since the tasks only read the source and no two of them write the same row.
 */
namespace Movra.App;

/// <summary>Resizes a picture on all cores, and returns when it is done. The caller disposes the new picture.</summary>
public static class TextureScale
{
    public static BitmapSprite Bilinear(BitmapSprite tex, int newWidth, int newHeight) =>
        ThreadedScale(tex, newWidth, newHeight, useBilinear: true);

    public static BitmapSprite Point(BitmapSprite tex, int newWidth, int newHeight) =>
        ThreadedScale(tex, newWidth, newHeight, useBilinear: false);

    public static BitmapSprite ThreadedScale(BitmapSprite tex, int newWidth, int newHeight, bool useBilinear)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newHeight);
        var source = PixelGrid.Of(tex.Image);
        var output = new PixelGrid(newWidth, newHeight);
        InSlices(newHeight, useBilinear ? y => BilinearRow(source, output, y) : y => PointRow(source, output, y));
        return new BitmapSprite(output.ToImage());
    }

    /// <summary>Shares the rows out over the cores, this thread's included. A failure reaches the caller.</summary>
    internal static void InSlices(int rows, Action<int> scaleRow)
    {
        // With no more slices than rows, none is empty. Rows must be positive, or the division
        // below fails. Ten rows on four cores give slices of 2, 2, 2 and 4, the last taking the
        // remainder.
        int cores = Math.Min(Environment.ProcessorCount, rows);
        int slice = rows / cores;
        var shares = new Task[cores];
        for (int core = 0; core < cores; core++)
        {
            bool isLast = core == cores - 1;
            var share = new ThreadData(slice * core, isLast ? rows : slice * (core + 1));
            shares[core] = new Task(() => share.Run(scaleRow), TaskCreationOptions.LongRunning);
            if (isLast)
            {
                // The calling thread works on the last slice itself, after the others have
                // started. A failure here is kept in the task, so the wait below still covers
                // every slice.
                shares[core].RunSynchronously();
            }
            else
            {
                shares[core].Start();
            }
        }
        Task.WaitAll(shares);
    }

    static void BilinearRow(PixelGrid source, PixelGrid output, int y)
    {
        float ratioX = (source.Width - 1f) / output.Width;
        // Going from 4 rows to 8, the step is 3 / 8 = 0.375; output row 7 lands at 2.625 and
        // blends rows 2 and 3 with weight 0.625 on the latter.
        var (above, below, yLerp) = Neighbours(y * ((source.Height - 1f) / output.Height), source.Height);
        for (int x = 0; x < output.Width; x++)
        {
            var (left, right, xLerp) = Neighbours(x * ratioX, source.Width);
            var top = Vector4.Lerp(source[left, above], source[right, above], xLerp);
            var bottom = Vector4.Lerp(source[left, below], source[right, below], xLerp);
            output[x, y] = Vector4.Lerp(top, bottom, yLerp);
        }
    }

    static void PointRow(PixelGrid source, PixelGrid output, int y)
    {
        for (int x = 0; x < output.Width; x++)
        {
            // Multiplying before the integer division keeps the precision: from 4 pixels to 8, x 7
            // reads 7 * 4 / 8 = 3, which stays inside the source.
            output[x, y] = source[x * source.Width / output.Width, y * source.Height / output.Height];
        }
    }

    // A source one pixel wide or high is its own neighbour.
    static (int First, int Second, float Lerp) Neighbours(float position, int count) =>
        ((int)position, Math.Min((int)position + 1, count - 1), position - (int)position);

    readonly record struct ThreadData(int Start, int End)
    {
        public void Run(Action<int> scaleRow)
        {
            for (int y = Start; y < End; y++)
            {
                scaleRow(y);
            }
        }
    }
}
