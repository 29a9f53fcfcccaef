/*
 * Gathers consecutive drawables into shared vertex lists and hands them to Skia as one set of
 * triangles. Add flushes by itself when the atlas changes or the vertices would outgrow 16-bit
 * indices. FigurePainter flushes before it changes the clip and after the last drawable, since
 * gathered triangles are drawn under whatever state the canvas has at the flush.
 */
using SkiaSharp;
using static System.Runtime.InteropServices.CollectionsMarshal;

namespace Movra.Puppet;

/// <summary>Gathers drawables that share an atlas into one draw call.</summary>
sealed class MeshBatch
{
    readonly List<Vector2> positions = [];
    readonly List<Vector2> texels = [];
    readonly List<uint> colors = [];
    readonly List<ushort> indices = [];
    Atlas? atlas;

    // Vertex colours that are all opaque white change nothing, and leaving them out spares each pixel a multiplication.
    bool isTinted;

    public void Add(SKCanvas canvas, Drawable drawable, Atlas source, Color color)
    {
        if (!source.TryFind(drawable.Name, out var offset))
        {
            return;
        }
        var rest = drawable.Rig.Mesh.Vertices;
        if (source != atlas || positions.Count + rest.Length > ushort.MaxValue)
        {
            Flush(canvas);
            atlas = source;
        }
        foreach (ushort index in drawable.Indices)
        {
            // Indices count from the drawable's own first vertex, so with 100 vertices gathered, 3
            // becomes 103; the positions must therefore be added afterwards.
            indices.Add((ushort)(positions.Count + index));
        }
        positions.AddRange(drawable.Vertices);
        uint tint = (uint)color.ToSkia();
        isTinted |= tint != uint.MaxValue;
        foreach (var point in rest)
        {
            texels.Add(point * source.Scale + offset);
            colors.Add(tint);
        }
    }

    public void Flush(SKCanvas canvas)
    {
        if (atlas is not null && indices.Count > 0)
        {
            var tints = isTinted ? AsSpan(colors) : default;
            NativeSkia.DrawTriangles(canvas, AsSpan(positions), AsSpan(texels), tints, AsSpan(indices), atlas.Paint);
        }
        atlas = null;
        isTinted = false;
        positions.Clear();
        texels.Clear();
        colors.Clear();
        indices.Clear();
    }
}
