using SkiaSharp;

namespace Movra.Puppet;

/// <summary>Draws several figures as one, with their drawables in a single order.</summary>
sealed class FigurePainter(AtlasCache atlases)
{
    static readonly SKPaint KeepInside = new() { BlendMode = SKBlendMode.DstIn };

    readonly MeshBatch batch = new();
    Drawable[] ordered = [];
    float scale;

    /// <summary>Of drawables with the same order, those of later figures and later layers are in front.</summary>
    public void Arrange(IReadOnlyList<Figure> figures)
    {
        var covered = figures.SelectMany(figure => figure.Rig.Covers).ToHashSet();
        ordered =
        [
            .. figures.SelectMany(figure => figure.Drawables)
                .Where(drawable => drawable.Rig.IsPainted && !covered.Contains(drawable.Name))
                .OrderBy(drawable => drawable.Order),
        ];
    }

    /// <summary>Draws on a canvas whose coordinates are the models' units.</summary>
    public void Paint(SKCanvas canvas, float pixelsPerArtPixel, Color tint)
    {
        scale = AtlasCache.ScaleFor(pixelsPerArtPixel);
        MaskJunction? open = null;
        foreach (var drawable in ordered)
        {
            if (!drawable.IsVisible)
            {
                continue;
            }
            var junction = drawable.Junction is { Masks.Count: > 0 } ? drawable.Junction : null;
            if (junction != open)
            {
                EndMask(canvas, open);
                BeginMask(canvas, junction);
                open = junction;
            }
            Add(canvas, drawable, (drawable.Color * tint).Faded(drawable.Opacity));
        }
        EndMask(canvas, open);
        batch.Flush(canvas);
    }

    void BeginMask(SKCanvas canvas, MaskJunction? junction)
    {
        if (junction is not null)
        {
            batch.Flush(canvas);
            canvas.SaveLayer(BoundsOf(junction), null);
        }
    }

    void EndMask(SKCanvas canvas, MaskJunction? junction)
    {
        if (junction is null)
        {
            return;
        }
        batch.Flush(canvas);
        canvas.SaveLayer(KeepInside);
        foreach (var mask in junction.Masks)
        {
            if (mask.IsVisible)
            {
                Add(canvas, mask, Color.White.Faded(mask.Opacity));
            }
        }
        batch.Flush(canvas);
        canvas.Restore();
        canvas.Restore();
    }

    void Add(SKCanvas canvas, Drawable drawable, Color color)
    {
        if (drawable.Texture is { } texture)
        {
            batch.Add(canvas, drawable, atlases.Get(texture, scale), color);
        }
    }

    static SKRect BoundsOf(MaskJunction junction)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var mask in junction.Masks)
        {
            var bounds = mask.Bounds;
            min = Vector2.Min(min, bounds.Min);
            max = Vector2.Max(max, bounds.Max);
        }
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }
}
