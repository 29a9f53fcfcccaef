using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Movra.Puppet;

/// <summary>An SVG whose top-level groups can be drawn one at a time.</summary>
sealed class LayeredSvg
{
    /// <summary>Parsing is the slow step, so it is done once, with the layers dealt out side by side.</summary>
    const int Spacing = 2048;
    const int LayersPerRow = 12;

    readonly SKPicture? picture;
    readonly List<string> layers = [];

    public LayeredSvg(string text, string name)
    {
        var root = XElement.Parse(text, LoadOptions.SetLineInfo);
        float[] box = [.. ((string?)root.Attribute("viewBox") ?? "").Split(' ').Select(Number)];
        if (box is not [_, _, > 0 and < Spacing, > 0 and < Spacing])
        {
            throw new ContentException(name, 1, $"it needs a viewBox of less than {Spacing} pixels each way");
        }
        Page = SKRect.Create(box[0], box[1], box[2], box[3]);
        foreach (var group in root.Elements(root.Name.Namespace + "g").ToList())
        {
            string layer = (string?)group.Attribute("id") ?? "";
            if (layer == "" || layers.Contains(layer))
            {
                throw new ContentException(name, ((IXmlLineInfo)group).LineNumber, "a layer needs an id of its own");
            }
            var place = PlaceOf(layers.Count);
            string? ownTransform = (string?)group.Attribute("transform");
            group.SetAttributeValue("transform", $"translate({place.X} {place.Y}) {ownTransform}");
            layers.Add(layer);
        }
        root.SetAttributeValue("viewBox", null);
        root.SetAttributeValue("width", Spacing * LayersPerRow);
        root.SetAttributeValue("height", Spacing * (layers.Count / LayersPerRow + 1));

        // Only the picture is kept: the parsed document behind it is many times larger.
        picture = new SKSvg().FromSvg(root.ToString(SaveOptions.DisableFormatting));
    }

    /// <summary>The view box; paint outside it is lost.</summary>
    public SKRect Page { get; }

    public IReadOnlyList<string> Layers => layers;

    public static SKRect AreaOf(Coverage paint) => new(paint.Min.X, paint.Min.Y, paint.Max.X, paint.Max.Y);

    /// <summary>Draws the part of a layer that lies in <paramref name="area"/>, in the art's own coordinates.</summary>
    public void Draw(SKCanvas canvas, string layer, SKRect area)
    {
        var place = PlaceOf(layers.IndexOf(layer));
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(-place.X, -place.Y);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>The alpha of an area of a layer, one byte a pixel.</summary>
    public SKBitmap Silhouette(string layer, SKRect area, float scale)
    {
        var bitmap = new SKBitmap(
            (int)(area.Width * scale), (int)(area.Height * scale), SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-area.Left, -area.Top);
        Draw(canvas, layer, area);
        return bitmap;
    }

    SKPointI PlaceOf(int index) =>
        new(index % LayersPerRow * Spacing - (int)Page.Left, index / LayersPerRow * Spacing - (int)Page.Top);

    static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) ? value : 0;
}
