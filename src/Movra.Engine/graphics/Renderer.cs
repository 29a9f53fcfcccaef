/*
 * Draws the node tree in depth-first order through one reused painter, with matrices that take a
 * node's own space straight to canvas pixels. A whole screen goes layer by layer, the root first
 * and then the canvases in list order, while a single node draws with its nested canvases in
 * place. Alpha, resting scale and visible area pass down by value, so a change for one branch does
 * not reach its siblings. The painter carries state from graphic to graphic, so it is set before
 * each one draws.
 */
using SkiaSharp;

namespace Movra.Engine;

/// <summary>Walks the tree and lets each graphic draw. Nothing is retained between frames.</summary>
sealed class Renderer
{
    /// <summary>How far a shadow or overflowing text may reach out of a rectangle that is itself out of view.</summary>
    const float Overdraw = 64;

    /// <summary>
    /// Half a step of an 8-bit channel: 255 / 512 is about 0.498, which rounds to 0.
    /// </summary>
    const float Invisible = 1 / 512f;

    Painter? painter;
    bool drawsCanvasesInPlace;

    public void DrawScreen(SKCanvas canvas, Vector2 pixels)
    {
        var world = World.Current;
        // The canvas's own matrix is folded in here because SetMatrix later replaces it instead of
        // adding to it.
        var toPixels = Viewing(new Rect(Vector2.Zero, Screen.Size), pixels) * FromSkia(canvas.TotalMatrix);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(pixels.X, pixels.Y));
        canvas.Clear(SKColors.Black);
        Begin(canvas, canvasesInPlace: false);
        int cover = world.Canvases.TopmostHiding;
        if (cover >= 0)
        {
            world.Service<HiddenRasters>().BeginHiddenFrame();
        }
        painter!.IsHidden = cover >= 0;
        DrawLayer(world.Root, toPixels, canvas);
        for (int i = 0; i < world.Canvases.Count; i++)
        {
            // The covering canvas itself is not hidden, only those before it: with a cover of 2,
            // canvases 0 and 1 are.
            painter.IsHidden = i < cover;
            DrawLayer(world.Canvases[i].Node, toPixels, canvas);
        }
        // DrawNode does not set this flag, so it must not stay true after a screen.
        painter.IsHidden = false;
        canvas.Restore();
    }

    public void DrawNode(SKCanvas canvas, Node node, Rect area, Vector2 pixels)
    {
        Begin(canvas, canvasesInPlace: true);
        var matrix = Viewing(area, pixels);
        Draw(painter!, node, matrix, new Inherited(1, ScaleOf(matrix), new Rect(Vector2.Zero, pixels)));
    }

    void Begin(SKCanvas canvas, bool canvasesInPlace)
    {
        painter ??= new Painter(canvas);
        painter.Canvas = canvas;
        drawsCanvasesInPlace = canvasesInPlace;
    }

    void DrawLayer(Node top, in Matrix3x2 toPixels, SKCanvas canvas)
    {
        float alpha = 1;
        for (var above = top.Parent; above is not null; above = above.Parent)
        {
            // Starts from the parent, as Draw multiplies by the top node's own alpha.
            alpha *= above.Alpha;
        }
        var clip = canvas.DeviceClipBounds;
        var view = new Rect(clip.Left, clip.Top, clip.Width, clip.Height);
        Draw(painter!, top, top.LocalToScreen * toPixels, new(alpha, ScaleOf(toPixels) * Screen.CanvasScale, view));
    }

    void Draw(Painter painter, Node node, in Matrix3x2 matrix, Inherited state)
    {
        state.Alpha *= node.Alpha;
        if (state.Alpha < Invisible || matrix.GetDeterminant() == 0)
        {
            return;
        }
        // Drawn before the clip is set, so a node's clip cuts its children but not its own
        // graphic.
        if (node.Graphic is { IsRunning: true } graphic)
        {
            DrawGraphic(painter, graphic, matrix, state);
        }
        var clip = node.Clip is { Enabled: true } ? node.Clip : null;
        if (clip is not null)
        {
            var bounds = clip.Area.Transformed(matrix);
            if (!bounds.Overlaps(state.View))
            {
                return;
            }
            // A box around the clip, so for a turned or rounded one it only serves to skip; the
            // canvas clip does the exact cutting.
            state.View = Rect.Between(Vector2.Max(bounds.Min, state.View.Min), Vector2.Min(bounds.Max, state.View.Max));
            painter.Canvas.Save();
            painter.Canvas.SetMatrix(ToSkia(FromTopLeft(node) * matrix));
            var inset = clip.Inset;
            var area = new SKRect(inset.Left, inset.Top, node.Width - inset.Right, node.Height - inset.Bottom);
            var outline = clip.Radius.Around(area);
            painter.Canvas.ClipRoundRect(outline, antialias: clip.Radius != default);
        }
        // Only a camera's zoom enters the resting scale; a node's scale shows in the matrix alone.
        state.RestingScale *= node.Camera?.Zoom ?? 1;
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // On a screen, a child with a canvas is left to DrawScreen's loop, or it would draw
            // twice.
            if (child.IsLive && (child.Canvas is null || drawsCanvasesInPlace && child.Canvas.Enabled))
            {
                Draw(painter, child, child.LocalToParent * matrix, state);
            }
        }
        if (clip is not null)
        {
            painter.Canvas.Restore();
        }
    }

    static void DrawGraphic(Painter painter, Graphic graphic, in Matrix3x2 matrix, Inherited state)
    {
        var node = graphic.Node;
        painter.Alpha = state.Alpha * graphic.Opacity * graphic.Shade.A;
        painter.Shade = graphic.Shade.WithAlpha(1);
        bool isInView = graphic.DrawsInNodeSpace || node.Rect.Shrunk(-Overdraw).Transformed(matrix).Overlaps(state.View);
        if (painter.Alpha < Invisible || !isInView)
        {
            return;
        }
        painter.Size = node.Size;
        painter.PixelScale = ScaleOf(matrix);
        painter.RestingPixelScale = state.RestingScale;
        painter.Canvas.SetMatrix(ToSkia(graphic.DrawsInNodeSpace ? matrix : FromTopLeft(node) * matrix));
        graphic.Draw(painter);
    }

    /// <summary>Maps an area with y up onto pixels with y down.</summary>
    static Matrix3x2 Viewing(Rect area, Vector2 pixels) =>
        Matrix3x2.CreateTranslation(-area.X, -area.Max.Y)
        * Matrix3x2.CreateScale(pixels.X / area.Width, -pixels.Y / area.Height);

    /// <summary>
    /// Flips y about the top edge: with X = -50 and Max.Y = 20, the point (10, 5) becomes (-40,
    /// 15).
    /// </summary>
    static Matrix3x2 FromTopLeft(Node node) => new(1, 0, 0, -1, node.Rect.X, node.Rect.Max.Y);

    /// <summary>
    /// The longer of the two transformed unit axes, so a stretch of 2 by 3 gives 3.
    /// </summary>
    static float ScaleOf(in Matrix3x2 m) => Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, hence the transposed order.
    /// </summary>
    static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    static Matrix3x2 FromSkia(SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    /// <param name="View">What the clips above leave visible, in pixels.</param>
    record struct Inherited(float Alpha, float RestingScale, Rect View);
}
