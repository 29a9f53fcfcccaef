/*
 * Draws the living particles as copies of one sprite image, each with its own transform and tint.
 * Size, opacity and the graphic's own colour are applied here and not stored in the particle, so a
 * changed colour also shows on particles already in flight.
 */
using SkiaSharp;

namespace Movra.Engine;

public sealed partial class ParticleSystem
{
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public override bool DrawsInNodeSpace => true;

    /// <summary>The point of its sprite that a particle is placed and turned by.</summary>
    public Vector2 SpritePivot { get; set; } = Anchor.Center;

    protected override void OnDraw(Painter painter)
    {
        // One raster for the largest particle serves them all.
        if (ParticleCount == 0
            || effect.Sprite is not { } sprite
            || sprite.ImageFor(painter, painter.RestingPixelScale * effect.Size.Max / sprite.Size.X) is not { } image)
        {
            return;
        }
        // Scaled to a width of 1, so that a particle's size is its final width: a 64 by 32 sprite
        // at size 24 covers 24 by 12.
        var shape = sprite.Size / sprite.Size.X;
        var quad = SKRect.Create(-SpritePivot.X * shape.X, (SpritePivot.Y - 1) * shape.Y, shape.X, shape.Y);
        var canvas = painter.Canvas;
        foreach (ref readonly var particle in particles.AsSpan(0, ParticleCount))
        {
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * effect.SizeOverLife.Evaluate(life);
            // Subtracting the present pivot cancels the node's own movement.
            var position = particle.Position - Origin;
            var paint = painter.Tint((particle.Color * Color).Faded(effect.AlphaOverLife.Evaluate(life)));
            paint.BlendMode = effect.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;

            canvas.Save();
            canvas.Translate(position.X, position.Y);
            canvas.RotateDegrees(particle.Rotation);
            // The negative y turns the image upright, as its rows run downwards while node space
            // has y up.
            canvas.Scale(size, -size);
            canvas.DrawImage(image, quad, Sampling, paint);
            canvas.Restore();
        }
    }
}
