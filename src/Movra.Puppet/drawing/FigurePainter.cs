using SkiaSharp;

namespace Movra.Puppet;

/// <summary>Draws several figures as one, with their drawables in a single order.</summary>
sealed class FigurePainter(AtlasCache atlases)
{
    readonly MeshBatch batch = new();
    readonly SKPathBuilder outline = new();
    Drawable[] ordered = [];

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
        float scale = AtlasCache.ScaleFor(pixelsPerArtPixel);
        var gpu = canvas.Context as GRContext;
        MaskJunction? open = null;
        canvas.Save();
        foreach (var drawable in ordered)
        {
            if (!drawable.IsVisible || drawable.Texture is not { } texture)
            {
                continue;
            }
            if (drawable.Junction != open)
            {
                open = drawable.Junction;
                batch.Flush(canvas);
                canvas.Restore();
                canvas.Save();
                if (open is { Masks.Count: > 0 })
                {
                    ClipTo(canvas, open);
                }
            }
            batch.Add(canvas, drawable, atlases.Get(texture, scale, gpu), (drawable.Color * tint).Faded(drawable.Opacity));
        }
        batch.Flush(canvas);
        canvas.Restore();
    }

    /// <summary>A clip, because off-screen layers would double the cost of the figure on a software driver.</summary>
    void ClipTo(SKCanvas canvas, MaskJunction junction)
    {
        foreach (var mask in junction.Masks)
        {
            if (!mask.IsVisible || mask.Texture is null)
            {
                continue;
            }
            var corners = mask.Texture.OutlineOf(mask.Name);
            outline.MoveTo(mask.Map(corners[^1]));
            foreach (var corner in corners)
            {
                outline.LineTo(mask.Map(corner));
            }
        }
        NativeSkia.Clip(canvas, outline);
    }
}
