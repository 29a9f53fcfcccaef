using SkiaSharp;

namespace Movra.Puppet;

/// <summary>The layers of one texture, rasterised at one scale and packed in shelves.</summary>
sealed class Atlas : IDisposable
{
    const int Gutter = 2;

    readonly Dictionary<string, Vector2> offsets = [];
    SKImage image;
    SKShader? shader;

    /// <summary>Rasterises the layers on the processor. It touches nothing else, so a worker may make one.</summary>
    public Atlas(LayeredSvg art, Dictionary<string, Coverage> layers, float scale)
    {
        Scale = scale;
        var size = Pack(layers);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        foreach (var (layer, coverage) in layers)
        {
            surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, offsets[layer].X, offsets[layer].Y));
            art.Draw(surface.Canvas, layer, LayeredSvg.AreaOf(coverage));
        }
        image = surface.Snapshot();
    }

    /// <summary>Where the atlas is drawn: on the graphics card of this context, or on the processor if null.</summary>
    public GRContext? Gpu { get; private set; }

    /// <summary>Pixels of the atlas for one pixel of the art.</summary>
    public float Scale { get; }

    /// <summary>Draws with the atlas, once <see cref="On"/> has readied it.</summary>
    public SKPaint Paint { get; private set; } = null!;

    /// <summary>
    /// Readies the atlas for canvases of a context, on the thread that draws. On a graphics card it then lives there
    /// alone, since the driver would hold a second copy of the pixels beside that of the processor.
    /// </summary>
    public Atlas On(GRContext? gpu)
    {
        Gpu = gpu;
        if (gpu is not null && image.ToTextureImage(gpu) is { } uploaded)
        {
            image.Dispose();
            image = uploaded;
        }
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        Paint = new SKPaint { Shader = shader };
        return this;
    }

    /// <summary>A point of the layer lies in the atlas at the point times the scale, plus this offset.</summary>
    public bool TryFind(string layer, out Vector2 offset) => offsets.TryGetValue(layer, out offset);

    public void Dispose()
    {
        Paint?.Dispose();
        shader?.Dispose();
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
