using SkiaSharp;

namespace Movra.Drive;

/// <summary>What is on the screen.</summary>
static class Sight
{
    const float FaintestAlpha = 0.02f;

    /// <summary>Between the screen and the coordinates of a screenshot, which scripts use.</summary>
    public static readonly Letterbox Picture = new(new SKSizeI(Screen.CanvasWidth, Screen.CanvasHeight));

    /// <summary>The scene that was opened last.</summary>
    public static string SceneName => Scenes.Open.Count > 0 ? Scenes.Open[^1].Name : "";

    public static IEnumerable<Label> Labels(string containing = "") =>
        from label in Scenes.FindAll<Label>()
        where label.IsRunning && label.PlainText != "" && label.PlainText.Contains(containing)
        where label.Opacity * label.Color.A > FaintestAlpha && VisiblePart(label.Node) is not null
        select label;

    public static IEnumerable<string> Texts() =>
        Labels().Select(label => label.PlainText).Concat(GuiTexts().Select(text => text.Text));

    public static bool Shows(string text) => Labels(text).Any() || GuiTexts(text).Any();

    /// <summary>What the immediate GUIs, such as the debug overlay, show.</summary>
    public static IEnumerable<(string Text, Rect Area)> GuiTexts(string containing = "") =>
        from gui in Scenes.FindAll<ImmediateGui>()
        where gui.IsRunning && VisiblePart(gui.Node) is not null
        from shown in gui.Shown
        where shown.Text.Contains(containing)
        select shown;

    /// <summary>What clips and the screen's edges leave of a node; null if nothing, or if it is faded out.</summary>
    public static Rect? VisiblePart(Node node)
    {
        var min = Vector2.Max(node.ScreenRect.Min, Vector2.Zero);
        var max = Vector2.Min(node.ScreenRect.Max, Screen.Size);
        float alpha = 1;
        bool isSameLayer = true;
        foreach (var above in Lineage(node))
        {
            var canvas = above.Get<Canvas>();
            bool isHidden = isSameLayer && canvas is { Enabled: false } || above.Scale.X * above.Scale.Y == 0;
            alpha *= isHidden ? 0 : above.Alpha;
            if (isSameLayer && above != node && above.Get<Clip>() is { Enabled: true })
            {
                min = Vector2.Max(min, above.ScreenRect.Min);
                max = Vector2.Min(max, above.ScreenRect.Max);
            }

            isSameLayer &= canvas is null;
        }

        return alpha > FaintestAlpha && min.X <= max.X && min.Y <= max.Y ? Rect.Between(min, max) : null;
    }

    /// <summary>The node, its parent and so on up.</summary>
    public static IEnumerable<Node> Lineage(Node node)
    {
        for (var next = node; next is not null; next = next.Parent)
        {
            yield return next;
        }
    }

    public static SKSurface Draw(int width, int height)
    {
        var surface = SKSurface.Create(new SKImageInfo(width, height));
        World.Current.Draw(surface.Canvas, width, height);
        return surface;
    }

    /// <summary>The screen letterboxed into a window of that size, as the window draws it.</summary>
    static SKSurface DrawWindow(int width, int height)
    {
        var letterbox = new Letterbox(new SKSizeI(width, height));
        var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Save();
        surface.Canvas.Translate(letterbox.Area.Left, letterbox.Area.Top);
        World.Current.Draw(surface.Canvas, letterbox.Area.Width, letterbox.Area.Height);
        surface.Canvas.Restore();
        using var bars = new LetterboxBars();
        bars.Draw(surface, letterbox);
        return surface;
    }

    public static void SaveScreenshot(string path, int width = Screen.CanvasWidth, int height = Screen.CanvasHeight)
    {
        using var surface = DrawWindow(width, height);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
