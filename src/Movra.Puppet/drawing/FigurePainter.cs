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

    /// <summary>
    /// Draws on the painter's canvas, whose coordinates are the models' units. A hidden figure whose atlases are still
    /// being made is left out whole.
    /// </summary>
    public void Paint(Painter painter, float pixelsPerArtPixel, Color tint)
    {
        var canvas = painter.Canvas;
        float scale = AtlasCache.ScaleFor(pixelsPerArtPixel);
        var gpu = canvas.Context as GRContext;
        if (painter.IsHidden && !AreReady(scale, gpu))
        {
            return;
        }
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
            var atlas = atlases.Get(texture, scale, gpu, isHidden: false)!;
            batch.Add(canvas, drawable, atlas, (drawable.Color * tint).Faded(drawable.Opacity));
        }
        batch.Flush(canvas);
        canvas.Restore();
    }

    /// <summary>Whether every atlas is there, starting on workers those that are not.</summary>
    bool AreReady(float scale, GRContext? gpu)
    {
        bool areReady = true;
        foreach (var drawable in ordered)
        {
            if (drawable.IsVisible && drawable.Texture is { } texture)
            {
                areReady &= atlases.Get(texture, scale, gpu, isHidden: true) is not null;
            }
        }
        return areReady;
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
