using SkiaSharp;

namespace Movra.Puppet;

/// <summary>The layers of one texture, rasterised at one scale and packed in shelves.</summary>
sealed class Atlas : IDisposable
{
    const int Gutter = 2;

    readonly Dictionary<string, Vector2> offsets = [];
    readonly SKImage image;
    readonly SKShader shader;

    /// <param name="gpu">
    /// Where the atlas is drawn, if not on the processor. It then lives there alone, since the driver would hold a
    /// second copy of the pixels beside that of the processor.
    /// </param>
    public Atlas(LayeredSvg art, Dictionary<string, Coverage> layers, float scale, GRContext? gpu)
    {
        Gpu = gpu;
        Scale = scale;
        var size = Pack(layers);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        foreach (var (layer, coverage) in layers)
        {
            surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, offsets[layer].X, offsets[layer].Y));
            art.Draw(surface.Canvas, layer, LayeredSvg.AreaOf(coverage));
        }
        image = surface.Snapshot();
        if (gpu is not null && image.ToTextureImage(gpu) is { } uploaded)
        {
            image.Dispose();
            image = uploaded;
        }
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        Paint = new SKPaint { Shader = shader };
    }

    public GRContext? Gpu { get; }

    /// <summary>Pixels of the atlas for one pixel of the art.</summary>
    public float Scale { get; }

    public SKPaint Paint { get; }

    /// <summary>A point of the layer lies in the atlas at the point times the scale, plus this offset.</summary>
    public bool TryFind(string layer, out Vector2 offset) => offsets.TryGetValue(layer, out offset);

    public void Dispose()
    {
        Paint.Dispose();
        shader.Dispose();
        image.Dispose();
    }

    SKSizeI Pack(Dictionary<string, Coverage> layers)
    {
        var boxes = layers
            .Select(pair => (Layer: pair.Key, pair.Value.Min, Size: SizeOf(pair.Value)))
            .OrderByDescending(box => box.Size.Height)
            .ToList();
        int width = Math.Max(
            boxes.Max(box => box.Size.Width), (int)Math.Sqrt(boxes.Sum(box => box.Size.Width * box.Size.Height)));
        var next = SKPointI.Empty;
        int height = 0;
        foreach (var (layer, min, size) in boxes)
        {
            if (next.X + size.Width > width)
            {
                next = new SKPointI(0, height);
            }
            offsets[layer] = new Vector2(next.X + Gutter, next.Y + Gutter) - min * Scale;
            next.X += size.Width;
            height = Math.Max(height, next.Y + size.Height);
        }
        return new SKSizeI(width, height);
    }

    SKSizeI SizeOf(Coverage coverage)
    {
        var size = (coverage.Max - coverage.Min) * Scale;
        return new SKSizeI((int)size.X + 2 * Gutter, (int)size.Y + 2 * Gutter);
    }
}
