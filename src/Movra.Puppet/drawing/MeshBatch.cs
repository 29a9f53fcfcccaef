using System.Runtime.InteropServices;
using SkiaSharp;

namespace Movra.Puppet;

/// <summary>Gathers drawables that share an atlas into one draw call.</summary>
sealed partial class MeshBatch
{
    const string Library = "libSkiaSharp";

    readonly List<Vector2> positions = [];
    readonly List<Vector2> texels = [];
    readonly List<uint> colors = [];
    readonly List<ushort> indices = [];
    Atlas? atlas;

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
            indices.Add((ushort)(positions.Count + index));
        }
        positions.AddRange(drawable.Vertices);
        uint tint = (uint)color.ToSkia();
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
            nint vertices = MakeVertices(
                SKVertexMode.Triangles,
                positions.Count,
                MemoryMarshal.Cast<Vector2, float>(CollectionsMarshal.AsSpan(positions)),
                MemoryMarshal.Cast<Vector2, float>(CollectionsMarshal.AsSpan(texels)),
                CollectionsMarshal.AsSpan(colors),
                indices.Count,
                CollectionsMarshal.AsSpan(indices));
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, atlas.Paint.Handle);
            ReleaseVertices(vertices);
        }
        atlas = null;
        positions.Clear();
        texels.Clear();
        colors.Clear();
        indices.Clear();
    }

    // The managed wrapper wants arrays of the exact length and makes an object for each mesh, on every frame.
    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode, int count, ReadOnlySpan<float> positions, ReadOnlySpan<float> texels,
        ReadOnlySpan<uint> colors, int indexCount, ReadOnlySpan<ushort> indices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);
}
