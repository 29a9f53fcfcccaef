using SkiaSharp;

namespace Movra.Engine;

/// <summary>
/// Fills a rounded rectangle with pixels of a picture. The shader that maps them is kept while the picture and its
/// place stay the same, so that a still picture draws without allocating.
/// </summary>
sealed class RoundedFill : IDisposable
{
    SKShader? shader;
    SKImage? image;
    SKMatrix matrix;
    SKSamplingOptions sampling;

    public void Draw(SKCanvas canvas, SKImage picture, SKRect pixels, SKRoundRect shape, SKSamplingOptions how, SKPaint paint)
    {
        var target = shape.Rect;
        var toTarget = SKMatrix.CreateScaleTranslation(
            target.Width / pixels.Width,
            target.Height / pixels.Height,
            target.Left - pixels.Left * target.Width / pixels.Width,
            target.Top - pixels.Top * target.Height / pixels.Height);
        if (shader is null || picture != image || toTarget != matrix || how != sampling)
        {
            shader?.Dispose();
            shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, how, toTarget);
            (image, matrix, sampling) = (picture, toTarget, how);
        }
        paint.Shader = shader;
        canvas.DrawRoundRect(shape, paint);
        paint.Shader = null;
    }

    public void Dispose() => shader?.Dispose();
}
