namespace Movra.Puppet;

/// <summary>Finds where a layer has paint by drawing it small.</summary>
static class CoverageScan
{
    /// <summary>Pixels of the art in one pixel of the scan.</summary>
    const int Step = 4;

    /// <summary>Room for the soft edge that filtering adds round the paint.</summary>
    const float Margin = 2;

    public static Coverage Of(LayeredSvg art, string layer)
    {
        var page = art.Page;
        using var bitmap = art.Silhouette(layer, page, 1f / Step);

        // A blank strip above and below lets every strip take in its neighbours.
        var strips = Enumerable.Repeat(Coverage.Blank, bitmap.Height + 2).ToArray();
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width);
            int first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
            {
                continue;
            }
            float left = page.Left + first * Step - Margin;
            float right = page.Left + (row.LastIndexOfAnyExcept((byte)0) + 1) * Step + Margin;
            foreach (ref var strip in strips.AsSpan(y, 3))
            {
                strip = (Math.Min(strip.Left, left), Math.Max(strip.Right, right));
            }
        }
        int top = Array.FindIndex(strips, strip => strip != Coverage.Blank);
        if (top < 0)
        {
            throw new InvalidDataException($"The layer {layer} has no paint inside the view box.");
        }
        int bottom = Array.FindLastIndex(strips, strip => strip != Coverage.Blank);
        return new Coverage(page.Top + (top - 1) * Step, Step, strips[top..(bottom + 1)]);
    }
}
