using SkiaSharp;

namespace Movra.Engine;

/// <summary>
/// A thin bar down its node that shows which part of a vertical view's content is in sight. It is faint at rest, so
/// that a mouse user sees there is more, and gone when everything fits.
/// </summary>
public sealed class ScrollIndicator : Graphic
{
    const float RestingOpacity = 0.2f;
    const float MovingOpacity = 0.6f;
    const float LingerSeconds = 1;
    const float ShortestThumb = 48;

    double movedAt = double.NegativeInfinity;

    public required ScrollView View { get; init; }

    protected override void OnAttach()
    {
        TakesHits = false;
        View.Scrolled += () => movedAt = Time.Elapsed;
    }

    protected override void OnDraw(Painter painter)
    {
        if (View.Range <= 0)
        {
            return;
        }
        var (width, height) = (painter.Size.X, painter.Size.Y);
        float length = Math.Max(height * View.Node.Height / View.Content.Height, ShortestThumb);
        var thumb = SKRect.Create(0, (height - length) * View.Progress, width, length);
        float rest = (float)Math.Min((Time.Elapsed - movedAt) / LingerSeconds, 1);
        var paint = painter.Fill(Color.Faded(float.Lerp(MovingOpacity, RestingOpacity, rest * rest)));
        painter.Canvas.DrawRoundRect(thumb, width / 2, width / 2, paint);
    }
}
