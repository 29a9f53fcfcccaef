using SkiaSharp;

namespace Movra.Engine;

public enum ImageFit
{
    /// <summary>All of the picture, undistorted, in the middle of the rectangle.</summary>
    Contain,

    /// <summary>All of the rectangle, undistorted, cutting off what is over.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a <see cref="Engine.Sprite"/>, multiplied by the graphic's colour. Without one it draws nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size)
            {
                InvalidateLayout();
            }
            field = value;
        }
    }

    public ImageFit Fit { get; set; }

    /// <summary>Borders of the sprite that keep their size while the middle stretches. They override the fit.</summary>
    public Insets Slices { get; set; }

    /// <summary>
    /// Draws the borders at the scale of the height, so that the round ends of a pill shown taller than it was drawn
    /// stay round.
    /// </summary>
    public bool SlicesFollowHeight { get; set; }

    /// <summary>Adds the colour to the picture instead of multiplying by it, so black leaves it as it is.</summary>
    public bool AddsColor { get; set; }

    /// <summary>
    /// Rounds the corners of the picture as it is shown, as for a photo that fills a rounded card. Prefer this to a
    /// rounded <see cref="Clip"/>, which costs the graphics driver a new program for every kind of drawing under it.
    /// </summary>
    public Corners Corners { get; set; }

    RoundedFill? rounded;

    public override Vector2 Measure(float maxWidth) =>
        Sprite is null ? Vector2.Zero : Sprite.Size * Math.Min(1, maxWidth / Sprite.Size.X);

    protected override void OnDraw(Painter painter)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }
        var paint = painter.Tint(AddsColor ? Color.White : Color);
        using var addition = AddsColor ? SKColorFilter.CreateLighting(SKColors.White, Color.ToSkia()) : null;
        if (addition is not null)
        {
            paint.ColorFilter = addition;
        }
        if (Slices != default)
        {
            DrawSliced(painter, sprite, paint);
            return;
        }
        var whole = SKRect.Create(sprite.Size.X, sprite.Size.Y);
        var part = Fit == ImageFit.Cover ? Centered(whole, painter.Size) : whole;
        var target = Fit == ImageFit.Contain ? Centered(painter.Bounds, sprite.Size) : painter.Bounds;
        if (Corners == default)
        {
            sprite.Draw(painter, part, target, paint);
        }
        else if (sprite.Resolve(painter, part, target, Math.Max(target.Width / part.Width, target.Height / part.Height))
            is var (image, pixels, sampling))
        {
            (rounded ??= new()).Draw(painter.Canvas, image, pixels, Corners.Around(target), sampling, paint);
        }
    }

    protected override void OnDestroy() => rounded?.Dispose();

    static SKRect Centered(SKRect room, Vector2 shape)
    {
        var size = shape * Math.Min(room.Width / shape.X, room.Height / shape.Y);
        return SKRect.Create(room.MidX - size.X / 2, room.MidY - size.Y / 2, size.X, size.Y);
    }

    void DrawSliced(Painter painter, Sprite sprite, SKPaint paint)
    {
        // Smoothed edges would show as seams between the nine pieces.
        paint.IsAntialias = false;
        var room = painter.Size / Vector2.Max(Slices.Size, Vector2.One);
        float shrink = SlicesFollowHeight
            ? Math.Min(painter.Size.Y / sprite.Size.Y, room.X)
            : Math.Min(1, Math.Min(room.X, room.Y));
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var part = Piece(sprite.Size, 1, column, row);
                sprite.Draw(painter, part, Piece(painter.Size, shrink, column, row), paint, magnification: 1);
            }
        }
    }

    SKRect Piece(Vector2 size, float borderScale, int column, int row)
    {
        ReadOnlySpan<float> xs = [0, Slices.Left * borderScale, size.X - Slices.Right * borderScale, size.X];
        ReadOnlySpan<float> ys = [0, Slices.Top * borderScale, size.Y - Slices.Bottom * borderScale, size.Y];
        return new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
    }
}
