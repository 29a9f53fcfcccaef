using System.Runtime.InteropServices;
using SkiaSharp;

namespace Movra.Puppet;

/// <summary>
/// The calls that are made with fresh geometry on every frame. Skia's managed wrappers would make an object for each.
/// </summary>
static partial class NativeSkia
{
    const string Library = "libSkiaSharp";

    /// <param name="colors">Multiply the picture, one for each position; none leaves it as it is.</param>
    public static void DrawTriangles(
        SKCanvas canvas, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> texels, ReadOnlySpan<uint> colors,
        ReadOnlySpan<ushort> indices, SKPaint paint)
    {
        nint vertices = MakeVertices(
            SKVertexMode.Triangles, positions.Length, MemoryMarshal.Cast<Vector2, float>(positions),
            MemoryMarshal.Cast<Vector2, float>(texels), colors, indices.Length, indices);
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        ReleaseVertices(vertices);
    }

    /// <summary>Clips to what the builder holds, and empties it.</summary>
    /// <remarks>
    /// The clip has hard edges: a smooth one is drawn on the graphics card as a mask of its own, in every frame, which
    /// costs a software driver about a fifth of the frame. Lids and lashes lie over most of a masked edge anyway.
    /// </remarks>
    public static void Clip(SKCanvas canvas, SKPathBuilder builder)
    {
        nint path = DetachPath(builder.Handle);
        ClipPath(canvas.Handle, path, SKClipOperation.Intersect, antialias: false);
        DeletePath(path);
    }

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode, int count, ReadOnlySpan<float> positions, ReadOnlySpan<float> texels,
        ReadOnlySpan<uint> colors, int indexCount, ReadOnlySpan<ushort> indices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);

    [LibraryImport(Library, EntryPoint = "sk_pathbuilder_detach_path")]
    private static partial nint DetachPath(nint builder);

    [LibraryImport(Library, EntryPoint = "sk_canvas_clip_path_with_operation")]
    private static partial void ClipPath(
        nint canvas, nint path, SKClipOperation operation, [MarshalAs(UnmanagedType.I1)] bool antialias);

    [LibraryImport(Library, EntryPoint = "sk_path_delete")]
    private static partial void DeletePath(nint path);
}
